/*
 * Turns the campaign table into the list of ads, once, when the class is first used. Each campaign
 * is matched to its catalogue record by car type, and Advertise gives the result a front view, a
 * rear view and the side-on frames that the rewarded video flips through.
 */
namespace Forecourt.Content;

/// <summary>The cars of the catalogue that we advertise, and what we say about them.</summary>
internal static class HouseAds
{
    /// <summary>
    /// The frames show the wheels at 0, 24 and 48 degrees and then start again, so the roll looks
    /// unbroken only on wheels whose pattern repeats every 72 degrees.
    /// </summary>
    private const int WheelFrames = 3;
    private const float DegreesPerFrame = 24;

    private static readonly Vector2 PortraitSize = new(960, 560);
    private static readonly Vector2 ProfileSize = new(1000, 500);

    // The same for every car and every frame, so that the wheels stay on the road.
    private static readonly Bounds Profile = new(new Vector3(0.45f, 0, -1.35f), new Vector3(0.5f, 1.35f, 1.35f));

    // Each backdrop is far from its car's paint.
    private static readonly (CarType Car, uint Backdrop, string Slogan)[] Campaigns =
    [
        (CarType.Car20, 0x9747f0, "Arrive before your shadow."),
        (CarType.Car8, 0x10bfae, "Who needs a roof anyway?"),
        (CarType.Car14, 0xff4552, "Every corner is a short cut."),
        (CarType.Car5, 0x1fb0f5, "Parks where others cannot."),
        (CarType.Car12, 0x35c759, "Heard long before it is seen."),
        (CarType.Car19, 0xff4fa0, "Every day is a day at the beach."),
        (CarType.Car11, 0x2384f5, "Roads are only a suggestion."),
        (CarType.Car24, 0x7a3df0, "Why settle for silver?"),
        (CarType.Car15, 0x10bfae, "The whole street comes running."),
        (CarType.Car23, 0xff4552, "One seat. No apologies."),
        (CarType.Car21, 0x2f6bff, "Take the long way home."),
        (CarType.Car27, 0x1fb0f5, "Wings sold separately."),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below the table and the
    /// sizes it reads. The join keeps the table's order and silently drops a campaign whose car has
    /// no record.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        .. Campaigns.Join(CarCatalogue.Records(), campaign => campaign.Car, car => car.carType,
            (campaign, car) => Advertise(car, campaign.Slogan, Colour.Hex(campaign.Backdrop))),
    ];

    private static HouseAd Advertise(CarDecorData car, string slogan, Colour backdrop)
    {
        return new HouseAd(car.name, slogan, backdrop)
        {
            Picture = new ModelSprite(car.name, PortraitSize, () => Model(0)),
            Rear = new ModelSprite($"{car.name} from behind", PortraitSize, () => Model(0)) { ViewEuler = new(16, 55, 0) },
            Driving = [.. Enumerable.Range(0, WheelFrames).Select(Frame)],
        };

        // The view and focus are fixed and only the wheel angle changes, so flipping the frames
        // moves nothing but the wheels.
        Sprite Frame(int frame) => new ModelSprite($"{car.name} driving {frame}", ProfileSize, () => Model(frame * DegreesPerFrame))
        {
            ViewEuler = new(5, 270, 0),
            Focus = Profile,
        };

        SceneObject Model(float wheelDegrees) =>
            CarModels.Assemble(car.voXeType, car.banhXeType, car.duoiXeType, car.colorType, wheelDegrees);
    }
}
