/*
 * Checks the ground mesh named "Paving" around showroom 3. While the showroom stands, the order
 * zone and the start have no flagstones under them but a spot further off does; once the old
 * showroom is removed, both places are paved again.
 */
using Forecourt.Content;
using Forecourt.Workbench;

namespace Forecourt.Tests;

public sealed class LotPavingTests
{
    [Fact]
    public void The_paving_is_left_out_only_while_a_floor_lies_on_it()
    {
        using var game = Playtest.AtHome(save => save.Enter(showroom: 3));
        game.Wait(3);
        Assert.False(IsPaved(Lot.OrderZone));
        Assert.False(IsPaved(Lot.Start));
        Assert.True(IsPaved(new Vector3(13, 0, -21)));

        MapManager.ins.RemoveOldShowroom();
        game.Wait(0.1f);
        Assert.True(IsPaved(Lot.OrderZone));
        Assert.True(IsPaved(Lot.Start));
    }

    // Each triangle of the flagstones is half of a rectangle.
    private static bool IsPaved(Vector3 place)
    {
        var mesh = MeshRenderer.All.Single(renderer => renderer.Object.Name == "Paving").Mesh;
        // Indices are read three to a triangle, and the triangle's bounding rectangle is tested
        // instead of the triangle itself. That only holds for flagstones laid along the X and Z
        // axes.
        return mesh.Parts[0].Select(index => mesh.Vertices[index].Position.XZ()).Chunk(3)
            .Any(corners => Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Contains(place.XZ()));
    }
}
