/*
 * Puts three podiums on the map and returns, for each, the child object that marks the height of
 * its top. One shared model draws the whole row, while AddTo makes a scene object per podium for
 * its collider and slot. Both take their layout from Step and Facing, so what is drawn and what
 * can be hit stay together. The list runs in podium order: index 0 belongs to Podium1.
 */
namespace Forecourt.Content;

/// <summary>Three low podiums on the lot, where the latest cars stand.</summary>
internal static class DisplaySlots
{
    private const int Count = 3;
    private const float Height = 0.12f;

    private static readonly Vector3 First = new(12.1f, 0, -26.5f);
    private static readonly Vector3 Step = new(0, 0, 2.4f);
    private static readonly Vector3 Facing = new(0, -78, 0);
    /// <summary>
    /// Width, collider height and length. Turned by 78 degrees, a podium takes about 2.1 along z
    /// (2.8 × cos 78° + 1.55 × sin 78°), so a Step of 2.4 leaves a gap.
    /// </summary>
    private static readonly Vector3 Room = new(1.55f, 1.2f, 2.8f);

    private static readonly Lazy<Model> Podiums = new(() => new ModelBuilder()
        .Repeat(Count, Step, b => b.At(default, Facing, Podium))
        .Build());

    public static List<SceneObject> AddTo(SceneObject map)
    {
        var row = Podiums.Value.AddTo(map, "DisplaySlots", First);
        return [.. Enumerable.Range(0, Count).Select(i =>
        {
            var podium = row.AddChild($"Podium{i + 1}", Step * i, Facing);
            podium.Add(new BoxCollider { Size = Room, Centre = Vector3.UnitY * Room.Y / 2 });
            return podium.AddChild("Slot", Vector3.UnitY * Height);
        })];
    }

    private static void Podium(ModelBuilder b) => b
        .Slab(Outlines.RoundedRectangle((Room.X, Room.Z), 0.3f, 2), 0.05f, (0, 0.02f, 0), Palette.CyanLight)
        .Slab(Outlines.RoundedRectangle((Room.X + 0.08f, Room.Z + 0.08f), 0.34f, 2), 0.06f, (0, Height - 0.045f, 0),
            Palette.White.Satin())
        .Slab(Outlines.RoundedRectangle((Room.X - 0.16f, Room.Z - 0.16f), 0.24f, 2), 0.02f, (0, Height - 0.01f, 0),
            Palette.Slate.Satin())
        .Slab(Outlines.Star(5, 0.42f, 0.19f), 0.004f, (0, Height, 0), Palette.Gold)
        .Mirrored(side => side.Repeat(2, (0, 0, 2.5f), corner => corner.Lathe(
            [(0.04f, 0), (0.04f, 0.24f), (0.045f, 0.33f), (0, 0.36f)], (0.68f, Height - 0.02f, -1.25f),
            (band, _) => band == 1 ? Palette.WarmLight : Palette.Navy.Satin(), segments: 6)));
}
