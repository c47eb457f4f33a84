/*
 * Makes the spots on the floor that react to the player. The order and car zones are item designs,
 * whose Finish step adds a ring, a title and the rule to the object; price tags are no items and
 * are put straight onto the lot by AddPriceTag. All three pass through MakeZone, which gives them
 * the same tag and trigger volume.
 */
namespace Forecourt.Content;

/// <summary>The three kinds of zone in which the player stands to do something.</summary>
public static class Zones
{
    /// <summary>
    /// The rules are functions, not objects, so that each zone gets a trigger and a title of its
    /// own.
    /// </summary>
    public static ItemDesign[] Items { get; } =
    [
        ZoneItem(ShowroomItemType.NegoTrigger, Palette.Amber, zone => new NegoTrigger
        {
            title = WorldSigns.ZoneTitle(zone, "Take order", Sprites.Wrench, range: 20),
        }),
        ZoneItem(ShowroomItemType.CarHolder, Palette.Cyan, zone => new CarHolderTrigger
        {
            title = WorldSigns.ZoneTitle(zone, "Choose car", Sprites.Car, range: 2.4f),
        }),
    ];

    /// <summary>Adds a price tag, switched off.</summary>
    public static GroupTrigger AddPriceTag(SceneObject parent, Vector3 at)
    {
        // Off before anything is added to it, and left off: whoever offers the group has to switch
        // the tag on.
        var zone = parent.AddChild("PriceTag", at);
        zone.Active = false;
        var (name, price) = WorldSigns.PriceTag(zone);
        return MakeZone(zone, new GroupTrigger
        {
            greenEff = new Template(FloorRings.Affordable),
            redEff = new Template(FloorRings.TooDear),
            nameTxt = name,
            priceTxt = price,
            effHolder = zone.AddChild("Ring"),
        });
    }

    /// <summary>
    /// The mat is the item's model; ring, collider and rule come in Finish, as they need the
    /// finished object.
    /// </summary>
    private static ItemDesign ZoneItem(ShowroomItemType type, Colour colour, Func<SceneObject, DwellZone> rule) =>
        new(type, () => Mat(colour))
        {
            Shadow = Shadow.None,
            Finish = zone =>
            {
                zone.Attach(FloorRings.Of(colour, Lot.ZoneRadius));
                MakeZone(zone, rule(zone));
            },
        };

    /// <summary>
    /// Centred at half its height of 0.036, so its underside lies on the floor. It ends 0.1 inside
    /// the ring's radius.
    /// </summary>
    private static Model Mat(Colour colour) => new ModelBuilder()
        .Cylinder(Lot.ZoneRadius - 0.1f, 0.036f, at: (0, 0.018f, 0), colour.Lighter.Glowing(0.5f), segments: 24)
        .Build();

    private static T MakeZone<T>(SceneObject zone, T rule)
        where T : DwellZone
    {
        // A little smaller than its ring, as the player's own width counts; tall enough to hold while the item rises.
        zone.Tag = TagUtility.TRIGGER;
        // A height of 3 about a centre at 1 reaches from -0.5 to 2.5.
        zone.Add(new CylinderCollider { IsTrigger = true, Radius = Lot.ZoneRadius - 0.12f, Height = 3, Centre = new(0, 1, 0) });
        return zone.Add(rule);
    }
}
