using System.Collections;

namespace Zintora.Game;

/// <summary>The base of the systems that carry the game from scene to scene. They are entered without getting ready first.</summary>
public abstract class FlowSystem : GameSystem
{
    public override void SysInitial()
    {
        base.SysInitial();
        SysNeedReady = false;
    }

    public override IEnumerator SysReadyCo()
    {
        yield return null;
    }
}
