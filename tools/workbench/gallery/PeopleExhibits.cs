using static Forecourt.Game.AnimUtility;

namespace Forecourt.Workbench;

/// <summary>Every character and pose.</summary>
internal static class PeopleExhibits
{
    private const float MidStride = 0.16f;
    private const float WalkSeconds = 1;

    private static readonly Vector2 CellSize = new(300, 300);
    private static readonly string[] SeatedStates = [CHAR_KEYCAP, CHAR_SIT1, CHAR_SIT2, CHAR_TALK1, CHAR_TALK2];

    private static readonly string[] States =
        [CHAR_IDLE, CHAR_WALK1, CHAR_WALK2, CHAR_WALK3, CHAR_LABOUR1, CHAR_LABOUR2, CHAR_LABOUR3, .. SeatedStates];

    public static IEnumerable<Exhibit> All() =>
    [
        Sheet("people-front", People.All.Select(People.Icon)),
        Sheet("people-faces", People.All.Select(People.Portrait)),
        Sheet("people-back", People.All.Select(type => Picture($"{type}", new Vector3(18, 25, 0), type, CHAR_WALK1))),
        Sheet("people-poses", States.Select(state => Picture(state, new Vector3(8, 245, 0), CharacterType.OfficialGirl, state))),
        new StagedShot("people-group", StageGroup) { Size = (1600, 900), Seconds = 0.3f },
        new StagedShot("people-paces", StagePaces) { Size = (1600, 900), Seconds = WalkSeconds },
    ];

    private static ContactSheet Sheet(string name, IEnumerable<Sprite> sprites) => new(name, sprites) { Cell = (300, 300) };

    private static Sprite Picture(string label, Vector3 view, CharacterType type, string state) =>
        new ModelSprite(label, CellSize, () => Furnished(type, state)) { ViewEuler = view };

    private static SceneObject Furnished(CharacterType type, string state)
    {
        var person = People.Posed(type, state, MidStride);
        if (SeatedStates.Contains(state))
            MeasuringFurniture(withDesk: state == CHAR_KEYCAP).AddTo(person, "Furniture");

        return person;
    }

    /// <summary>Blocks of exactly the published sizes, to show that the poses fit them.</summary>
    private static Model MeasuringFurniture(bool withDesk)
    {
        var blocks = new ModelBuilder().RoundedBox(
            (0.28f, Seating.SeatHeight, 2 * Seating.SeatFront), (0, Seating.SeatHeight / 2, 0), Palette.Grey);
        if (withDesk)
        {
            blocks.RoundedBox((0.5f, 0.03f, 0.3f), (0, Seating.DeskHeight - 0.015f, Seating.DeskEdge + 0.15f), Palette.Oak)
                .RoundedBox((0.24f, 0.012f, 0.09f), (0, Seating.DeskHeight + 0.006f, Seating.KeyboardAhead), Palette.Ink);
        }

        return blocks.Build();
    }

    private static void StageGroup(SceneObject root)
    {
        new ModelBuilder().Disc(60, default, Palette.Ivory).Build().AddTo(root, "Floor", shadow: Shadow.None);
        foreach (var (i, type) in People.All.Index())
            People.Template(type).Instantiate(root).LocalPosition = new Vector3(0.28f * (7 - i), 0, i % 2 * -0.9f);

        StagedShot.AddCamera(root, at: (0, 2.4f, 5), lookAt: (0, 0.45f, -0.4f), fieldOfView: 28);
    }

    /// <summary>One step in eight moments, at the customers' pace above and at the player's below.</summary>
    private static void StagePaces(SceneObject root)
    {
        foreach (var (speed, height) in ((float, float)[])[(1.2f, 1.2f), (1.8f, 0)])
        {
            for (var i = 0; i < 8; i++)
            {
                var person = People.Template(CharacterType.DefaultBoy).Instantiate(root);
                person.LocalPosition = new Vector3(0, height, 0.6f * (i - 3.5f) - speed * WalkSeconds);
                person.Add(new Walker(speed));
                person.Require<Animator>().Speed = 1.5f;
                person.Require<Animator>().Play(CHAR_WALK1, atSeconds: 0.044f * i);
            }
        }

        StagedShot.AddCamera(root, at: (10, 1.2f, 0), lookAt: (0, 1.05f, 0), fieldOfView: 17);
    }

    private sealed class Walker(float speed) : Component
    {
        protected override void OnFrame() => Object.Position += Vector3.UnitZ * speed * Time.Delta;
    }
}
