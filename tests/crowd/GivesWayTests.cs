/*
 * Checks that what stands in the camera's way turns partly transparent and becomes solid again
 * afterwards. One test parks the player behind a car and turns the camera; the other walks the
 * player so that the trailing camera passes close to a customer. Both read the opacity of a mesh
 * after a short wait, which gives the fade time to finish.
 */
namespace Forecourt.Tests;

public sealed class GivesWayTests
{
    [Fact]
    public void A_car_is_a_ghost_only_while_it_hides_the_player()
    {
        using var game = Playtest.AtHome(save => save.Fill(showroom: 2), Playtest.WithoutAds);
        game.Wait(3);
        // The tallest body is chosen, as it is the likeliest to hide the player.
        var car = MapManager.ins.listCarHolder.Select(stand => stand.carModel!.Require<Car>().carRender!)
            .MaxBy(body => body.Mesh.Bounds.Max.Y)!;
        game.WalkTo(car.Object.Position.Flat() - Vector3.UnitZ * 1.6f);

        // The player stays put, so only the camera's side decides: at 180 the car comes between
        // them, at 0 it does not.
        game.TurnCamera(180);
        game.Wait(1);
        Assert.InRange(car.Opacity, 0.1f, 0.5f);

        game.TurnCamera(0);
        game.Wait(1);
        Assert.Equal(1, car.Opacity);
    }

    [Fact]
    public void A_customer_near_the_camera_is_a_ghost_though_it_hides_nobody()
    {
        using var game = Playtest.AtHome(setup: Playtest.WithoutAds);
        game.WaitUntil(() => NPCManager.ins.listQueueNPC.Count > 0, timeout: 10);
        var customer = NPCManager.ins.listQueueNPC[0];
        game.WaitUntil(() => customer.anim?.anim.State == "Idle", timeout: 15);
        var body = customer.Object.Tree().Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>().First();
        var camera = CameraController.ins.Object;
        // Taken once, before the player moves, so both walks are measured along the same
        // directions.
        var (ahead, aside) = (camera.Forward.Flat().Normalised(), camera.Right.Flat().Normalised());

        // The camera trails the player by about four metres, so it comes to stand a metre beside the customer.
        game.WalkTo(customer.Object.Position + aside + ahead * 3.3f);
        game.Wait(0.5f);
        // Guards the premise of the test: the camera really has come near before the opacity is
        // judged.
        Assert.True((camera.Position - customer.Object.Position).Flat().Length() < 2.8f);
        Assert.InRange(body.Opacity, 0.2f, 0.5f);

        // From one metre behind the customer the camera trails some five metres off, too far to
        // turn the customer into a ghost.
        game.WalkTo(customer.Object.Position + aside - ahead);
        game.Wait(1);
        Assert.Equal(1, body.Opacity);
    }
}
