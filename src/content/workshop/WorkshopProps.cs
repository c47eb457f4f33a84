/*
 * Adds shelves, tools and car parts to ModelBuilder as extension methods, so that a bay can be
 * furnished in one chain of calls. Each method draws into the builder it is called on and returns
 * a builder for the next call. Positions named foot are the middle of the base, so an object can
 * be set straight on a floor or shelf.
 */
namespace Forecourt.Content;

/// <summary>
/// The workshop's furniture and stock. Each has a wall behind it at z = 0, and is kept cheap: it is only a backdrop.
/// </summary>
internal static class WorkshopProps
{
    extension(ModelBuilder b)
    {
        // The shelves are given by the height of their middles. They are 0.06 thick, so goods
        // stand 0.03 higher: on a shelf at 0.85 the foot goes at 0.88. Without shelves only the
        // four posts remain.
        public ModelBuilder Rack(float width, params float[] shelves)
        {
            const float height = 1.95f;
            foreach (var y in shelves)
                b.Box((width, 0.06f, 0.52f), (0, y, 0.3f), Palette.LightGrey.Satin());

            return b.Mirrored(side => side.Repeat(2, (0, 0, 0.5f), post => post
                .Box((0.06f, height, 0.06f), (width / 2, height / 2, 0.06f), Palette.Navy.Satin())));
        }

        // The body's front is at z = 0.55. Drawers at 0.555 and handles at 0.562 lie just before
        // it, so that no two faces share a plane.
        public ModelBuilder ToolChest(Colour paint) => b
            .RoundedBox((1.2f, 0.72f, 0.5f), (0, 0.42f, 0.3f), paint.Glossy(0.7f))
            .Box((1.28f, 0.05f, 0.56f), (0, 0.8f, 0.3f), Palette.Oak)
            .Box((1.1f, 0.08f, 0.4f), (0, 0.04f, 0.3f), Palette.Ink)
            .Repeat(3, (0, 0.21f, 0), drawer => drawer.Mirrored(side => side
                .Quad((0.52f, 0.17f), (0.28f, 0.21f, 0.555f), paint.Darker)
                .Quad((0.36f, 0.03f), (0.28f, 0.25f, 0.562f), Palette.Chrome)));

        // Hangs just above a tool chest's top. The spanners shrink from a scale of 0.8 to 0.48,
        // and the longest ends at 0.9, inside the board's lower edge at 0.86.
        public ModelBuilder ToolBoard() => b
            .Box((1.3f, 0.52f, 0.04f), (0, 1.12f, 0.05f), Palette.Slate)
            .Repeat(5, (0.23f, 0, 0), (hook, i) => hook.At((-0.46f, 1.3f, 0.085f), default, 0.8f - i * 0.08f, spanner => spanner
                .Extrusion([(-0.025f, -0.5f), (0.025f, -0.5f), (0.025f, -0.1f), (0.075f, -0.04f), (0.06f, 0.06f), (0.03f, 0.06f),
                    (0, -0.03f), (-0.03f, 0.06f), (-0.06f, 0.06f), (-0.075f, -0.04f), (-0.025f, -0.1f)], 0.02f, default,
                        Palette.Chrome)));

        public ModelBuilder Door(Colour paint) => b
            .Extrusion([(-0.26f, 0), (0.26f, 0), (0.26f, 0.27f), (0.06f, 0.5f), (-0.26f, 0.5f)], 0.04f, default, paint.Glossy())
            .Sheet([(-0.22f, 0.28f, 0.025f), (0.19f, 0.28f, 0.025f), (0.04f, 0.46f, 0.025f), (-0.22f, 0.46f, 0.025f)],
                Palette.DarkGlass)
            .Quad((0.1f, 0.025f), (-0.16f, 0.21f, 0.025f), Palette.Chrome);

        public ModelBuilder Crate(Xyz foot) => b.At(foot, crate => crate
            .Box((0.46f, 0.36f, 0.4f), (0, 0.18f, 0), Palette.Cardboard)
            .Box((0.08f, 0.2f, 0.41f), (0, 0.265f, 0), Palette.Cream));

        // The profile starts at the full radius, not at 0, so there is no underside; the bottle
        // has to stand on something.
        public ModelBuilder GasBottle(Xyz foot, Colour paint) => b.Lathe(
            [(0.1f, 0), (0.1f, 0.75f), (0.035f, 0.87f), (0.035f, 0.97f), (0, 0.97f)], foot,
            (band, _) => band < 2 ? paint.Glossy() : Palette.Brass, segments: 8);

        // The top 18 percent of the side is a chrome rim, and the lid shows the paint again. A tin
        // 0.28 high changes colour at about 0.23.
        public ModelBuilder Tin(Xyz foot, float radius, float height, Colour paint) => b.Lathe(
            [(radius, 0), (radius, height * 0.82f), (radius, height), (0, height)], foot,
            (band, _) => band == 1 ? Palette.Chrome : paint.Glossy(0.7f), segments: 10);

        // Placed by its centre, with the axle along y; turn it by 90 degrees about x to face the
        // room. In the innermost band every other segment is rubber, which leaves six spokes in
        // the rim's colour.
        public ModelBuilder Tyre(Xyz at, Xyz euler, Surface rim) => b.Lathe(
            [(0.21f, -0.075f), (0.21f, 0.05f), (0.135f, 0.08f), (0.11f, 0.06f), (0, 0.075f)], at,
            (band, segment) => band < 2 || (band == 3 && segment % 2 == 0) ? Palette.Rubber : rim, euler, segments: 12);

        // The struts end at 0.24, the middle of the tilted blade, so no gap shows.
        public ModelBuilder Wing(Xyz foot, Colour paint) => b.At(foot, wing => wing
            .Box((0.76f, 0.035f, 0.24f), (0, 0.24f, 0), paint.Glossy(), (22, 0, 0))
            .Mirrored(side => side
                .Box((0.03f, 0.24f, 0.08f), (0.2f, 0.12f, 0), Palette.Charcoal)
                .Box((0.025f, 0.19f, 0.28f), (0.39f, 0.25f, 0), Palette.White.Satin())));
    }
}
