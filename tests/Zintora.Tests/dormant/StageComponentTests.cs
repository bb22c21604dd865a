/*
 * Checks the level's touch input, the scene camera and the account holder on objects made by hand,
 * without loading a level. Expected positions follow from the drag and the angles set in the test.
 */
namespace Zintora.Tests;

public class StageComponentTests : RootTest
{
    [Fact]
    public void TheLastPositionFollowsThePointerOnlyOnceItHasMovedFarEnough() => RunOnRoot(game =>
    {
        var heard = "";
        var owner = new SceneObject("Level");
        var input = owner.Add(new InputController { OnMouseDown = () => heard += "v", OnMouseUp = () => heard += "^" });
        // Assigned after construction, because the handler reads the very input it belongs to.
        input.OnMouseStay = () => heard += $"({input.m_lastTouchPos.X})";
        owner.Add(new GameController { m_playerController = owner.Add(new PlayerController { m_input = input }) });
        GameController.Instance!.Init();
        Assert.True(input.m_isInit);

        game.Drag(new Vector2(100, 100), new Vector2(108, 100), frames: 4);
        game.ClickAt(Vector2.One);
        // The pointer moves 2 a frame: 102, 104, 106, 108. The stored 102 stays while the distance
        // is 2 or 4 and gives way at 6. The click that follows has a press and a release but no
        // stay.
        Assert.Equal("v(102)(102)(102)(108)^v^", heard);

        owner.DestroyNow();
        Assert.Null(GameController.Instance);
    });

    [Fact]
    public void TheSceneCameraPansAlongItsYawAndZoomsWithinItsLimits() => RunOnRoot(game =>
    {
        var parent = new SceneObject("Rig");
        var camera = parent.Child("Camera").Add(new Camera());
        (camera.Transform.Angles, camera.Transform.LocalPosition) = (new Vector3(30, 90, 0), new Vector3(-20, 0, 0));
        var rig = parent.Add(new SceneCamera
        {
            m_cameraParent = parent.Transform,
            m_camera = camera,
            m_moveSpeed = 60,
            m_moveRangeMax = new(8, 100),
        });
        rig.Init();

        rig.OnDragMove(-500, -30);
        rig.OnTwoMouseMove(500);
        game.Frames();
        Assert.True(rig.m_isMoving);
        game.Until(() => !rig.m_isMoving);
        // With a yaw of 90 the axes change places: the sideways drag ends up in z, and the other
        // part in x, where the limit of 8 holds it.
        Assert.Equal(new Vector3(8, 0, -50), Vector3.Round(parent.Transform.LocalPosition));
        // The camera ends 100 units back along its 30 degree pitch: 100 * cos 30 = 87 and 100 *
        // sin 30 = 50.
        Assert.Equal(new Vector3(-87, 50, 0), Vector3.Round(camera.Transform.LocalPosition));
    });

    [Fact]
    public void TheAccountHolderKeepsOneAccountAndOnePlayer() => RunOnRoot(_ =>
    {
        var account = new csproto.CSGamePlayer();
        GameSystem.InitSys.LoadAccount(account);
        Assert.Same(account, GamePlayer.Instance.PlayerInfo);
        Assert.Same(GamePlayer.Instance.Obj, GamePlayer.Instance.Obj);
    });
}
