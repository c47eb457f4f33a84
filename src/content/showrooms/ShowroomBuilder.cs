namespace Forecourt.Content;

/// <summary>
/// Describes a showroom group by group. Places are x and z on the lot, in world space; a yaw of 0 faces the street.
/// </summary>
public sealed class ShowroomBuilder
{
    private readonly SceneObject root;
    private readonly SceneObject lot;
    private readonly Showroom showroom;
    private readonly ShowroomGroupType firstGroup;

    /// <param name="index">From 0.</param>
    public ShowroomBuilder(int index)
    {
        root = new SceneObject($"Showroom{index + 1}");

        // Undoes where the map puts the root, so that all four stand on the same lot with their floors at 0.
        lot = root.AddChild("Lot", -MapManager.Placements[index]);
        showroom = root.Add(new Showroom { entrancePoint = lot.AddChild("Entrance", Lot.Start) });
        firstGroup = Enum.Parse<ShowroomGroupType>($"SH{index + 1}_GR0");
    }

    /// <summary>Group 0, which comes with the showroom. It gets the order zone by itself.</summary>
    public ShowroomBuilder FreeGroup(string name, Action<GroupBuilder> furnish) =>
        AddGroup(new ShowroomGroup { grpName = name }, group =>
        {
            furnish(group);
            group.Item(ShowroomItemType.NegoTrigger, Lot.OrderZone.XZ());
        });

    /// <summary>
    /// The next group. It is offered once all, or with <paramref name="needsAll"/> off any, of the numbered groups are owned.
    /// </summary>
    public ShowroomBuilder Group(
        string name, int price, Xy tagAt, int[] after, Action<GroupBuilder> furnish, bool needsAll = true) =>
        AddGroup(
            new ShowroomGroup
            {
                grpName = name,
                price = price,
                listRequiredGroup = [.. after.Select(number => firstGroup + number)],
                isAND = needsAll,
                grpTrigger = Zones.AddPriceTag(lot, OnFloor(tagAt)),
            },
            furnish);

    public ShowroomBuilder WanderPoints(params Xy[] places)
    {
        showroom.listWanderPoints.AddRange(places.Select(place => lot.AddChild("WanderPoint", OnFloor(place))));
        return this;
    }

    public SceneObject Build() => root;

    internal static Vector3 OnFloor(Xy place, float height = 0) => new(place.X, height, place.Y);

    private ShowroomBuilder AddGroup(ShowroomGroup group, Action<GroupBuilder> furnish)
    {
        group.groupType = firstGroup + showroom.listGroup.Count;
        showroom.listGroup.Add(lot.AddChild(group.grpName).Add(group));
        furnish(new GroupBuilder(group));
        return this;
    }
}

/// <summary>Furnishes one group. Its items appear in the order in which they are given.</summary>
public sealed class GroupBuilder(ShowroomGroup group)
{
    private const float DepthPerLevel = 0.2f;
    private const int ItemsAtOnce = 3;
    private const int LatestOrder = 5;

    // Cars are solid wherever they stand, and too high to jump on.
    private static readonly Solid CarRoom = Solid.Block((1.1f, 1.6f, 2.3f));

    /// <param name="height">Lifts it: onto a desk, or up a wall.</param>
    public GroupBuilder Item(ShowroomItemType type, Xy at, float yaw = 0, float height = 0)
    {
        Place(new ShowroomItem(), ShowroomItems.Of(type), at, yaw, height);
        return this;
    }

    /// <summary>A car stand and its zone. Give its podium, <paramref name="height"/> high, first.</summary>
    public GroupBuilder Stand(CarHolderType stand, Xy carAt, float yaw, float height, Xy zoneAt)
    {
        var holder = new CarHolder { chType = stand, carTemplate = CarModels.Bare };
        Place(holder, ShowroomItems.Of(ShowroomItemType.CarHolder), zoneAt, yaw: 0, height: 0);
        var offset = ShowroomBuilder.OnFloor(carAt) - ShowroomBuilder.OnFloor(zoneAt);
        holder.place = holder.Object.AddChild("Place", offset.WithY(height), new Vector3(0, yaw, 0));
        holder.footprint!.AddChild("Car", offset, new Vector3(0, yaw, 0)).Add(CarRoom.NewCollider());
        return this;
    }

    /// <summary>Somebody who types, placed by the floor under the hips.</summary>
    public GroupBuilder Typist(CharacterType role, Xy at, float yaw = 0) => Staff(Crowd.Typist, role, at, yaw);

    /// <summary>Somebody who sits and talks, placed by the floor under the hips.</summary>
    public GroupBuilder Talker(CharacterType role, Xy at, float yaw = 0) => Staff(Crowd.Talker, role, at, yaw);

    private SceneObject AddSpot(string name, Xy at, float yaw, float height = 0) =>
        group.Object.AddChild(name, ShowroomBuilder.OnFloor(at, height), new Vector3(0, yaw, 0));

    private GroupBuilder Staff(Template template, CharacterType role, Xy at, float yaw)
    {
        group.npcHoldList.Add(AddSpot("Staff", at, yaw).Add(new NPCHold { npcTemplate = template, role = role }));
        return this;
    }

    private void Place(ShowroomItem item, ItemDesign design, Xy at, float yaw, float height)
    {
        var spot = AddSpot(design.Type.ToString(), at, yaw, height);
        item.itemType = design.Type;
        item.appearType = AppearType.Appear1;
        item.appearOrder = Math.Min(group.listItemOwned.Count / ItemsAtOnce, LatestOrder);
        item.deepLevel = (int)((height + design.Height) / DepthPerLevel);
        item.footprint = spot.AddChild("Footprint");
        item.footprint.Active = false;
        foreach (var solid in design.Solids)
            item.footprint.Add(solid.NewCollider());

        group.listItemOwned.Add(spot.Add(item));
    }
}
