namespace Zintora.Game.Scenes;

/// <summary>A short-lived shape that is drawn anew in every frame of its life.</summary>
/// <param name="draw">Adds the shape at an age from 0 to 1.</param>
internal sealed class Flash(float seconds, Action<Mesh, float> draw) : Graphic
{
    private float age;

    protected override void OnLateFrame()
    {
        age += Clock.DeltaTime / seconds;
        Enabled = age < 1;
        MarkStale();
    }

    protected override void BuildMesh(Mesh mesh) => draw(mesh, age);
}
