namespace Forecourt.Content;

/// <summary>The cars that we advertise, and what we say about them.</summary>
internal static class HouseAds
{
    private const int WheelFrames = 3;
    private const float WheelStep = 24;

    private static readonly Vector2 PortraitSize = new(960, 560);
    private static readonly Vector2 ProfileSize = new(1000, 500);

    // The same for every car and every frame, so that the wheels stay on the road.
    private static readonly Bounds Profile = new(new Vector3(0.45f, 0, -1.35f), new Vector3(0.5f, 1.35f, 1.35f));

    public static IReadOnlyList<HouseAd> All { get; } =
    [
        Ad("The Supercar", "Arrive before your shadow.", 0x2384f5, VoXeType.VoXe20, BanhXeType.Wheel_01, DuoiXeType.DuoiXe3, ColorType.Color3),
        Ad("The Roadster", "Who needs a roof anyway?", 0x12b5a5, VoXeType.VoXe8, BanhXeType.Wheel_06, DuoiXeType.DuoiXe8, ColorType.Color1),
        Ad("The Hot Rod", "Heard long before it is seen.", 0x9747f0, VoXeType.VoXe17, BanhXeType.Wheel_02, DuoiXeType.DuoiXe10, ColorType.Color2),
        Ad("The Off-Roader", "Roads are only a suggestion.", 0xf5821f, VoXeType.VoXe10, BanhXeType.Wheel_08, DuoiXeType.None, ColorType.Color5),
        Ad("The Bubble", "Parks where others cannot.", 0xf0509a, VoXeType.VoXe5, BanhXeType.Wheel_10, DuoiXeType.DuoiXe11, ColorType.Color6),
        Ad("The Rally Car", "Every corner is a short cut.", 0xf23a45, VoXeType.VoXe14, BanhXeType.Wheel_09, DuoiXeType.DuoiXe2, ColorType.Color10),
    ];

    private static HouseAd Ad(string name, string slogan, uint tint, VoXeType body, BanhXeType wheel, DuoiXeType tail, ColorType paint)
    {
        return new HouseAd(name, slogan, Colour.Hex(tint))
        {
            Picture = new ModelSprite(name, PortraitSize, () => Car(0)),
            Rear = new ModelSprite($"{name} from behind", PortraitSize, () => Car(0)) { ViewEuler = new(16, 55, 0) },
            Driving = [.. Enumerable.Range(0, WheelFrames).Select(Frame)],
        };

        Sprite Frame(int frame) =>
            new ModelSprite($"{name} driving {frame}", ProfileSize, () => Car(frame * WheelStep)) { ViewEuler = new(5, 270, 0), Focus = Profile };

        SceneObject Car(float wheelDegrees) => CarModels.Assemble(body, wheel, tail, paint, wheelDegrees);
    }
}
