/*
 * Holds showrooms 0 to 3 to the layout that play depends on: items with models, groups that can be
 * bought in some order, places that can be reached, and zones that do not crowd one another. Two
 * tests build rooms straight from Showrooms.All without a game. The others start a Playtest first
 * and then read the live room through Room, Tags, Stands and ZonePlaces, which go through
 * MapManager.ins and so need that game to be running.
 */
using Forecourt.Content;
using Forecourt.Workbench;

namespace Forecourt.Tests;

/// <summary>What the rules take for granted of every showroom.</summary>
public sealed class ShowroomTests
{
    public static TheoryData<int> EachShowroom => [0, 1, 2, 3];

    private static Showroom Room => MapManager.ins.curShowroom;

    /// <summary>
    /// OfType drops the null triggers, so a group without a tag is passed over.
    /// </summary>
    private static IEnumerable<GroupTrigger> Tags => Room.listGroup.Select(group => group.grpTrigger).OfType<GroupTrigger>();

    private static IEnumerable<CarHolder> Stands => Room.Object.FindAll<CarHolder>();

    /// <summary>
    /// Tags come before stands here, and the test of crowded zones relies on that order.
    /// </summary>
    private static List<SceneObject> ZonePlaces =>
        [.. Tags.Select(tag => tag.Object), .. Stands.Select(stand => stand.Object), MapManager.ins.garage.entrancePoint];

    [Fact]
    public void Every_kind_of_item_has_a_model_and_a_place()
    {
        var placed = Showrooms.All.SelectMany(room => room.Build().FindAll<ShowroomItem>()).Select(item => item.itemType);

        // Except leaves the kinds that no showroom places, so a failure lists them.
        Assert.Empty(Enum.GetValues<ShowroomItemType>().Except(placed));
        Assert.All(ShowroomItems.All, design => Assert.True(design.Model.Mesh.TriangleCount > 0, $"{design.Type} is empty."));
    }

    [Theory]
    [MemberData(nameof(EachShowroom))]
    public void Every_group_can_be_bought_and_the_stands_are_all_there(int index)
    {
        var room = Showrooms.All[index].Build().Require<Showroom>();
        // Buys the whole room in the order the rules allow: the first group is owned from the
        // start, and each turn adds a group whose requirements are met. The loop ends when nothing
        // more is on offer, so a group that can't be unlocked is missing from the comparison
        // below.
        HashSet<ShowroomGroupType> owned = [room.listGroup[0].groupType];
        while (room.listGroup.Find(IsOffered) is { } next)
            owned.Add(next.groupType);

        Assert.Equal(Saves.GroupsOf(index), owned.Order());
        // The first group is skipped because it is not bought.
        Assert.All(room.listGroup.Skip(1), group => Assert.InRange(group.price, 1, 99998));
        Assert.Equal(room.listGroup.Count, room.listGroup.DistinctBy(group => group.grpName).Count());
        // Stand types must run from 0 without a gap or a duplicate, three more for each showroom:
        // 0 to 2 in showroom 0, and 0 to 11 in showroom 3.
        Assert.Equal(
            Enumerable.Range(0, 3 * (index + 1)), room.Object.FindAll<CarHolder>().Select(stand => (int)stand.chType).Order());
        Assert.Contains(room.listGroup[0].listItemOwned, item => item is CarHolder { chType: CarHolderType.CarHolder1 });

        // With isAND all required groups must be owned, otherwise one is enough. An empty list
        // therefore offers the group at once under isAND and blocks it for good without.
        bool IsOffered(ShowroomGroup group) => !owned.Contains(group.groupType)
            && (group.isAND ? group.listRequiredGroup.All(owned.Contains) : group.listRequiredGroup.Any(owned.Contains));
    }

    // Paths allow for every item, bought or not, so what can be reached on them can be reached at every stage.
    [Theory]
    [MemberData(nameof(EachShowroom))]
    public void Every_zone_and_wander_point_can_be_reached(int index)
    {
        using var game = Playtest.AtHome(save => save.Enter(index));
        var crowd = NPCManager.ins;
        // Areas are tested at their corners, not only at their centres. The four queue places lie
        // 0.3, 0.8, 1.3 and 1.8 along Z from Lot.Queue.
        List<(string Name, Vector3 Place)> targets =
        [
            .. ZonePlaces.Append(Room.entrancePoint).Select(zone => (zone.Path, zone.Position)),
            .. Room.listWanderPoints.SelectMany(point => Corners("a wander point", point.Position, 0.2f, 0.2f)),
            .. Enumerable.Range(0, 4).SelectMany(place =>
                Corners("the queue", Lot.Queue + Vector3.UnitZ * (0.3f + 0.5f * place), 0.1f, 0.1f)),
            .. Corners("the spawn strip", crowd.spawnPoint.Position, 5, 1),
        ];

        Assert.True(Room.listWanderPoints.Count >= 4, "Four visitors need four places to go.");
        // The height is checked as well, since a point can be walkable and still not lie on the
        // ground. What is left in the list names the places that fail.
        Assert.Empty(targets.Where(target => !Navigation.IsWalkable(target.Place) || MathF.Abs(target.Place.Y) > 0.001f).ToList());

        // The offsets are half extents: 5 and 1 for the spawn strip give a rectangle of 10 by 2.
        static IEnumerable<(string, Vector3)> Corners(string name, Vector3 centre, float x, float z) =>
            new Vector3[] { new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z) }.Select(corner => (name, centre + corner));
    }

    [Theory]
    [MemberData(nameof(EachShowroom))]
    public void No_furniture_can_shut_the_player_in(int index)
    {
        using var game = Playtest.AtHome(save => save.Enter(index));

        // The player stands on a tag while its group rises, and may be anywhere near it by the time it has.
        foreach (var tag in Tags)
        {
            // Eight spots, 45 degrees apart, on the rim of the tag's zone.
            for (var angle = 0; angle < 360; angle += 45)
            {
                var spot = tag.Object.Position + Vector3.Transform(Vector3.UnitZ * Lot.ZoneRadius, Rotations.Euler(0, angle, 0));
                // A spot need not be walkable itself, but walkable ground must lie within 0.35 of
                // it.
                Assert.True(Vector3.Distance(spot, Navigation.NearestWalkable(spot)) < 0.35f,
                    $"Something rises on the tag at {spot}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(EachShowroom))]
    public void Zones_keep_apart_and_the_stage_stays_clear(int index)
    {
        using var game = Playtest.AtHome(save => save.Fill(index, groupsLeft: 0));
        var zones = ZonePlaces;
        // Skipping up to and past the first zone yields each pair once: a, b, c give ab, ac and
        // bc. A tag is thus the first of any pair it forms with a stand, as Raises expects.
        var crowded =
            from first in zones
            from second in zones.SkipWhile(zone => zone != first).Skip(1)
            where Vector3.Distance(first.Position, second.Position) < 2 * Lot.ZoneRadius && !Raises(first, second)
            select (first.Position, second.Position);
        // Points up to 0.02 high are let through, so a flat floor may cross the stage. Distance is
        // measured on the ground, whatever the height of the point.
        var onStage = Room.Object.FindAll<MeshRenderer>().Where(shown => shown.WorldPoints()
            .Any(point => point.Y > 0.02f && (point - Garage.StagePlace).Flat().Length() < Lot.StageRadius));

        Assert.Empty(crowded.ToList());
        Assert.All(zones, zone => Assert.True(Vector3.Distance(zone.Position, Lot.Start) >= 3, $"{zone} is too near the start."));
        Assert.Empty(onStage.Select(shown => shown.Object.Path).ToList());

        // A tag may lie on a stand that belongs to the group it raises.
        static bool Raises(SceneObject tag, SceneObject stand) =>
            Room.listGroup.Exists(group => group.grpTrigger?.Object == tag && stand.IsInside(group.Object));
    }

    [Fact]
    public void The_tutorial_can_afford_its_purchases_and_finds_a_stand_under_its_tag()
    {
        using var game = Playtest.AtHome();
        var tag = Room.CheapestOffer()!;
        // Takes the second car in catalogue order that is not sold for LIMITED.
        var secondCar = Progress.Catalogues.scriptableCarDecor.carDecorList.Where(car => car.currency != Currency.LIMITED)
            .ElementAt(1);
        // Both calls to Single throw unless one group has this tag and that group holds exactly
        // one stand.
        var stand = Room.listGroup.Single(group => group.grpTrigger == tag).listItemOwned.OfType<CarHolder>().Single();

        Assert.True(tag.price + secondCar.moneyAmount <= 5000);
        Assert.True(Vector3.Distance(stand.Object.Position, tag.Object.Position) < 0.1f);
    }
}
