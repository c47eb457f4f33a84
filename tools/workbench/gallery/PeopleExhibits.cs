using Forecourt.Game;
using static Forecourt.Game.AnimUtility;

namespace Forecourt.Workbench;

internal static class PeopleExhibits
{
    private const float MidStride = 0.16f;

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
            (0.28f, Seating.SeatHeight, Seating.SeatFront + Seating.SeatBack), (0, Seating.SeatHeight / 2, 0), Palette.Grey);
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
}
