/*
 * Builds a still model of a finished showroom for its sprite. Furnished builds the showroom from
 * its template, copies the items' models and some cars into a fresh toy object, notes how far the
 * items reach, and lays a base under them.
 */
namespace Forecourt.Content;

/// <summary>Each showroom as a toy on a base, fully furnished and with cars on its stands.</summary>
internal static class ShowroomPictures
{
    private const float Margin = 0.8f;
    private const float BaseHeight = 0.7f;

    public static ModelSprite Of(int showroom) =>
        new($"Showroom{showroom + 1}", new Vector2(880, 430), () => Furnished(showroom)) { ViewEuler = new Vector3(18, 196, 0) };

    private static SceneObject Furnished(int showroom)
    {
        var toy = new SceneObject("Showroom");
        // Later catalogue records go first. Once the queue is empty, a stand that is left falls
        // through to the branch below and shows its zone's mat instead of a car.
        var cars = new Queue<CarDecorData>(CarCatalogue.Records().Where(car => car.unlockAt <= showroom).Reverse());
        // Starts inside out, so that the first corner replaces both ends.
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var item in Showrooms.All[showroom].Build().Require<Showroom>().listGroup.SelectMany(group => group.listItemOwned))
        {
            if (item is CarHolder stand && cars.TryDequeue(out var car))
            {
                Put(CarModels.Assemble(car.voXeType, car.banhXeType, car.duoiXeType, car.colorType), stand.place);
            }
            else if (item.itemType != ShowroomItemType.NegoTrigger)
            {
                var model = ShowroomItems.Of(item.itemType).Model;
                var pose = Put(model.NewObject("Item"), item.Object).WorldMatrix;
                foreach (var corner in new[] { model.Bounds.Min, model.Bounds.Max }.Select(point => Vector3.Transform(point, pose)))
                    (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
            }
        }

        var size = (high - low + new Vector3(2 * Margin)).WithY(BaseHeight);
        // The lot is shifted by minus the placement, which puts the floor at -Placements.Y. Going
        // down half the base's height and 0.05 more leaves its top just under that floor.
        var centre = ((low + high) / 2).WithY(-MapManager.Placements[showroom].Y - BaseHeight / 2 - 0.05f);
        new ModelBuilder().RoundedBox(size, centre, Colour.Hex(0x93a0bf)).Build().AddTo(toy, "Base");
        return toy;

        // The toy stays at the origin, so a world pose can be used as a local one.
        SceneObject Put(SceneObject thing, SceneObject place)
        {
            (thing.LocalPosition, thing.LocalRotation) = (place.Position, place.Rotation);
            return toy.Attach(thing);
        }
    }
}
