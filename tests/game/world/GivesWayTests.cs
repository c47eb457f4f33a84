/*
 * Places the player close to a parked car and turns the camera half round, so that the car is
 * first in the line of sight and then out of it, and compares its opacity in both views.
 */
namespace Forecourt.Tests;

public sealed class GivesWayTests
{
    [Fact]
    public void A_car_is_a_ghost_only_while_it_hides_the_player()
    {
        using var game = Playtest.AtHome(save => save.Fill(showroom: 2), Playtest.WithoutAds);
        game.Wait(3);
        // The tallest car is picked, as it is the surest to cover the player.
        var car = MapManager.ins.listCarHolder.Select(stand => stand.carModel!.Require<Car>().carRender!)
            .MaxBy(body => body.Mesh.Bounds.Max.Y)!;
        game.WalkTo(car.Object.Position.Flat() - Vector3.UnitZ * 1.6f);

        game.TurnCamera(180);
        game.Wait(1);
        Assert.InRange(car.Opacity, 0.1f, 0.5f);

        game.TurnCamera(0);
        game.Wait(1);
        Assert.Equal(1, car.Opacity);
    }
}
