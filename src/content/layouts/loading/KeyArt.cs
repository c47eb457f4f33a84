/*
 * Builds the title backdrop in layers on the given root: sky, ground, skyline, hedge, road dashes,
 * bunting, cars with people, logo and sparkles. Later children draw over earlier ones, so the
 * order of calls in AddTo is the order of depth. The strips repeat to both sides of the centre to
 * fill wide windows. LineUp assembles the models on a worker thread, while LatePicture keeps their
 * place in the stack and fades them in.
 */
namespace Forecourt.Content;

/// <summary>The title picture: cars and people of the game, lined up on a forecourt before the town.</summary>
internal static class KeyArt
{
    /// <summary>
    /// Units above the parent's centre, where the sky's lower edge and the ground's upper edge
    /// meet.
    /// </summary>
    private const float Horizon = 20;
    private const float TileWidth = 640;

    // Enough for a window four times as wide as it is high.
    private const int TilesEachSide = 3;

    private static readonly Colour Haze = Colour.Hex(0xa8d4ff).WithAlpha(0.6f);
    private static readonly Colour RoadPaint = Kit.Gold.WithAlpha(0.55f);
    /// <summary>
    /// Shared by the picture's rectangle and the rendered sprite, so that keeping the aspect leaves
    /// no empty margin.
    /// </summary>
    private static readonly Vector2 LineUpSize = new(1840, 520);

    public static void AddTo(UiRect root)
    {
        AddSky(root);
        var ground = root.AddStretched("Ground", top: -Horizon).With(new Image { Sprite = Sprites.TitleGround });
        // Anchored at mid-height, the top edge is lifted 20 units above the centre by its negative
        // inset.
        ground.AnchorMax = Anchors.Right;
        for (var tile = -TilesEachSide; tile <= TilesEachSide; tile++)
            root.Surface("Skyline", Sprites.Skyline, (960, 320), at: (tile * 960 + 200, Horizon + 180), Haze);

        // Each hedge is one unit wider than its step, so neighbours overlap and no seam shows.
        for (var tile = -TilesEachSide; tile <= TilesEachSide; tile++)
            root.Surface("Hedge", Sprites.TitleHedge, (TileWidth + 1, 200), at: (tile * TileWidth, Horizon + 98));

        // Dashes lie 320 apart and are 170 long, leaving gaps of 150; six each side reach x =
        // 1920.
        for (var dash = -2 * TilesEachSide; dash <= 2 * TilesEachSide; dash++)
            root.Surface("Dash", Sprites.Capsule.AtHeight(16), (170, 16), at: (dash * TileWidth / 2, -450), RoadPaint);

        // Tile 0 is left out because the logo fills the middle. Pinning makes -66 count down from
        // the top edge.
        foreach (var tile in (int[])[-3, -2, -1, 1, 2, 3])
            root.Surface("Bunting", Sprites.TitleBunting, (TileWidth, 150), at: (tile * TileWidth, -66)).Pinned(Anchors.Top);

        root.Add(new LatePicture(root.Picture("LineUp", null, LineUpSize, at: (0, 12)), LineUp));
        root.Picture("Logo", Sprites.Logo, (720, 320), at: (0, 368)).Rect.Add(new Bob { Height = 6, Seconds = 3 });
        root.Sparkles((820, 260), at: (0, 360), colour: Colour.White);
    }

    private static void AddSky(UiRect root)
    {
        var sky = root.AddStretched("Sky", bottom: Horizon).With(new Image { Sprite = Sprites.TitleSky });
        sky.AnchorMin = Anchors.Left;
        root.Rays(1300, at: (0, 300), Colour.White.WithAlpha(0.55f));
        // Whole swings drop out of the phase, leaving about 0.72, 0.23, 0.73 and 0.24, so
        // neighbouring clouds move opposite ways.
        foreach (var (x, y, width) in new[] { (-1150, 340, 300), (-690, 320, 260), (660, 300, 320), (1120, 350, 240) })
            root.Picture("Cloud", Sprites.TitleCloud, (width, width), (x, y)).Rect.Add(new Bob { Seconds = 6, Phase = x / 900f });
    }

    private static Sprite LineUp()
    {
        var scene = new SceneObject("LineUp");
        Park(CarModels.Assemble(VoXeType.VoXe13, BanhXeType.Wheel_02, DuoiXeType.None, ColorType.Color6), (3.3f, -0.8f), yaw: -42);
        Park(CarModels.Assemble(VoXeType.VoXe12, BanhXeType.Wheel_01, DuoiXeType.None, ColorType.Color3), (-3.2f, -0.4f), yaw: 48);
        var star = CarModels.Assemble(VoXeType.VoXe20, BanhXeType.Wheel_15, DuoiXeType.DuoiXe2, ColorType.Color1);
        // The height matches the podium's top, 0.14, and both stand at depth 0.3; change them
        // together.
        Park(star, (0, 0.3f), yaw: 52, height: 0.14f).LocalScale = new Vector3(1.2f);
        Podium().AddTo(scene, "Podium", at: (0, 0, 0.3f));
        Stand(CharacterType.DefaultBoy, (1.75f, 1.15f), yaw: -12);
        Stand(CharacterType.EuropeanGirl, (-1.7f, 1.2f), yaw: 14);
        Stand(CharacterType.WorkerMan, (3.75f, 1), yaw: -20);
        Stand(CharacterType.BossWoman, (-3.7f, 1), yaw: 16);
        // The scene is complete before the sprite exists, so the cost of assembly stays on the
        // worker thread.
        return new ModelSprite("LineUp", LineUpSize, () => scene) { ViewEuler = new Vector3(11, 180, 0) };

        SceneObject Park(SceneObject car, Xy at, float yaw, float height = 0)
        {
            Shade((1.25f, 2.4f)).AddTo(car, "Shade");
            return Place(car, at, yaw, height);
        }

        void Stand(CharacterType type, Xy at, float yaw) =>
            Shade((0.5f, 0.5f)).AddTo(Place(People.Greeting(type), at, yaw, 0), "Shade");

        // The second coordinate of the place is depth, not height.
        SceneObject Place(SceneObject subject, Xy at, float yaw, float height)
        {
            (subject.LocalPosition, subject.LocalEuler) = (new Vector3(at.X, height, at.Y), new Vector3(0, yaw, 0));
            return scene.Attach(subject);
        }
    }

    private static Model Podium() => new ModelBuilder()
        .Cylinder(1.6f, 0.06f, at: (0, 0.03f, 0), Palette.Amber, segments: 48)
        .Cylinder(1.5f, 0.14f, at: (0, 0.07f, 0), Palette.White, segments: 48)
        .Around(28, lamp => lamp.Sphere(0.022f, at: (0, 0.1f, 1.5f), Palette.AmberLight, segments: 6))
        .Build();

    // A studio casts no shadows: these are faint discs, one within the other.
    private static Model Shade(Xy size)
    {
        const int layers = 8;
        return new ModelBuilder().Using(ModelBuilder.Transparent, shade => shade.At(default, default, (size.X, 1, size.Y), discs =>
        {
            // Radii shrink from 0.62 to 0.375, so the shade is 9% opaque at the rim and about 53%
            // (1 - 0.91^8) in the middle. The small steps in height keep the discs from flickering
            // against the floor and each other.
            for (var i = 0; i < layers; i++)
                discs.Disc(0.62f - i * 0.035f, at: (0, 0.003f + i * 0.001f, 0), Palette.Ink.WithAlpha(0.09f), segments: 24);
        })).Build();
    }

    /// <summary>Makes its picture on a worker thread, so that the first frame does not wait for the models.</summary>
    private sealed class LatePicture(Image image, Func<Sprite> make) : Component
    {
        protected override void OnCreated()
        {
            // An image without a sprite would show as a plain white rectangle.
            image.Alpha = 0;
            BackgroundWork.Run(make, sprite =>
            {
                // With no sprite the picture simply stays invisible.
                if (sprite is null || IsDestroyed)
                    return;

                image.Sprite = sprite;
                image.TweenAlpha(1, 0.3f);
            });
        }
    }
}
