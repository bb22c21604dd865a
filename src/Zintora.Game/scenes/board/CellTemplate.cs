/*
 * Builds a cell's objects and hands them to a CellObj, which gets both a number face and a bomb
 * face, each hidden at first. Tile, stars and motions take their sizes from the pitch at build
 * time, and nothing here resizes them later. Motions animates the body and the bomb icon, while
 * HoverLift scales the faces between them. The clear and bomb effects come from the one
 * BoardEffects passed in, so cells built with it share them.
 */
namespace Zintora.Game.Scenes;

/// <summary>Builds the view of one cell. Dozens are made in a single tap, so whatever does not show stays inactive.</summary>
internal static class CellTemplate
{
    public static CellObj Build(SceneObject root, float pitch, BoardEffects effects)
    {
        root.Size(pitch);
        // Leaves a thin gap between neighbours: at a pitch of 100 the tile is 98 wide.
        var side = pitch * 0.98f;

        // Scaled from its foot, so that it squashes onto what it lands on.
        var body = root.Child("Body").Size(pitch).Pivot(0.5f, 0).FromBottom(0);
        var tile = Kit.Icon(body, null, side).Named("Number").Hidden();
        // Sits on the face and not on the body, because "Jump" and "Pop" set the body's scale and
        // would fight with the hover over it.
        tile.Owner.Add(new HoverLift());
        var bomb = body.Child("Bomb").Size(side).Hidden();
        bomb.Add(new HoverLift());
        var bombIcon = Kit.Icon(bomb, null, side);

        return root.Add(new CellObj
        {
            m_cellAnim = root.Add(Motions(body, bombIcon, pitch)),
            m_numberObj = tile.Owner,
            m_numBG = tile,
            m_numTx = TileDigits.On(tile),
            m_propertyObj = bomb,
            m_propertyIcon = bombIcon,
            m_numberAddImage = MovesMark(body),
            m_fxRoot = root.Transform,
            m_popFx = Stars(6, [Color.White]),
            m_turnUpFx = Stars(10, [Theme.Gold, Color.White]),
            m_sparkFx = bomb.Child("Spark").Offset(side * 0.24f, side * 0.27f).Hidden().Add(new ParticleEmitter
            {
                Colors = [Theme.Gold, Theme.Orange, Color.White],
                Loops = true,
                PlaysOnEnable = true,
                Rate = 22,
                Size = (4, 8),
                Speed = (30, 80),
                Lifetime = (0.15f, 0.3f),
            }).Owner,
            m_flashFx = bomb.Child("Flash").Size(side * 0.7f).Hidden().Add(new ParticleEmitter
            {
                Sprite = effects.Sparkle,
                Loops = true,
                PlaysOnEnable = true,
                Rate = 2.5f,
                Size = (side * 0.2f, side * 0.32f),
                Speed = (0, 10),
                Spin = 120,
            }).Owner,
            m_clearFxs = effects.ClearFxs,
            m_bombFxs = effects.BombFxs,
            m_gainScoreText = GainedScore(root, pitch),
            m_cellAudio = root.Add(new AudioSource()),
        });

        // Called twice, so the pop and the turn-up each have their own emitter. At a pitch of 100
        // a star flies at most 320 a second for 0.32 s, about 102 units, or roughly one cell.
        SceneObject Stars(int count, Color[] colors) => root.Child("Stars").Hidden().Add(new ParticleEmitter
        {
            Sprite = effects.Sparkle,
            Colors = colors,
            Burst = count,
            Size = (pitch * 0.18f, pitch * 0.3f),
            Speed = (pitch * 2.2f, pitch * 3.2f),
            Lifetime = (0.22f, 0.32f),
            Spin = 240,
        }).Owner;
    }

    private static Animator Motions(SceneObject body, Image bombIcon, float pitch)
    {
        // At a pitch of 100 this is 8, and "Error" swings the body to -8, 8, -5.6 and 3.2 before
        // it returns to 0.
        var shake = pitch * 0.08f;
        // Each clip ends at scale 1 or offset 0, so the body is left at rest for the next one. In
        // "Jump" the width grows while the height shrinks, which makes the squash.
        var animator = new Animator()
            .On("Jump", new AnimationClip("Jump")
                .ScaleX(body, (0, 1), (0.06f, 1.08f, Ease.Out), (0.15f, 0.98f), (0.22f, 1))
                .ScaleY(body, (0, 1), (0.06f, 0.84f, Ease.Out), (0.15f, 1.04f), (0.22f, 1)))
            .On("Pop", new AnimationClip("Pop").Scale(body, (0, 0.7f), (0.09f, 1.16f, Ease.Out), (0.22f, 1)))
            .On("Error", new AnimationClip("Error")
                .MoveX(body, (0, 0), (0.04f, -shake), (0.11f, shake), (0.18f, -shake * 0.7f), (0.25f, shake * 0.4f), (0.3f, 0)));

        // Begins and ends at scale 1, so the loop has no visible jump.
        var throb = new AnimationClip("Throb") { Loops = true }.Scale(bombIcon, (0, 1), (0.45f, 1.05f), (0.9f, 1));
        // Relies on the order of EProperty: kinds from Horizontal to AreaMostNumPuzzle throb when
        // "Boom" holds their value. A bomb kind added outside that range would stay still.
        for (var kind = EProperty.Horizontal; kind <= EProperty.AreaMostNumPuzzle; kind++)
            animator.While("Boom", (int)kind, throb);
        return animator;
    }

    private static Image MovesMark(SceneObject body)
    {
        // The step count is read once, when the cell is built, so a later change to m_addStep does
        // not reach this label.
        var mark = Kit.Icon(body, "moves_mark").Size(56, 39).Pin(1, 1, -25, -16).Hidden();
        mark.Owner.Child("Count").Size(56, 39).Add(new Label { Font = Theme.Font, FontSize = 24, Text = $"+{PPFxHelper.Instance.m_addStep}" });
        return mark.Popping();
    }

    private static Label GainedScore(SceneObject root, float pitch)
    {
        // A child of the root and not of the body, so the squash and shake of the tile leave the
        // score alone.
        var score = root.Child("Score").Size(220, 56).Hidden();
        score.Add(new Canvas { Order = (int)Layer.BoardNotices });
        score.Add(new UIItemTextEffect { m_useOutline = true, m_outlineColor = Theme.Night, m_outlineDistance = new Vector2(2.5f) });
        // At a pitch of 100 the score climbs from 30 to 80 in half a second. It is at full size
        // from 0.14 to 0.4 s, then shrinks to 0.3.
        score.Add(new Animator
        {
            Entry = new AnimationClip("Rise")
                .MoveY(score, (0, pitch * 0.3f), (0.5f, pitch * 0.8f, Ease.Out))
                .Scale(score, (0, 0.5f), (0.14f, 1, Ease.OutBack), (0.4f, 1), (0.5f, 0.3f, Ease.In)),
        });
        return score.Add(new Label { Font = Theme.Font, FontSize = 42 });
    }

    /// <summary>Lifts a tile a little under the pointer, and leaves the click to the cell.</summary>
    private sealed class HoverLift : Component, IHoverHandler
    {
        public void OnHover(bool isOver) => Transform.LocalScale = new Vector3(isOver ? 1.05f : 1);

        /// <summary>
        /// A face can be hidden while the pointer is over it; without this reset it could come back
        /// still enlarged.
        /// </summary>
        protected override void OnDisable() => OnHover(false);
    }
}
