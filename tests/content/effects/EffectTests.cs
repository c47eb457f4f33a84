/*
 * Creates effects from the feeling manager's templates in a bare test world and checks them after
 * the world has run for a while. The world must exist before the manager is added to its root,
 * which holds because field initialisers run before the constructor.
 */
using Forecourt.Content;

namespace Forecourt.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly FeelingManager feeling;

    public EffectTests() => feeling = Feeling.AddTo(world.Root);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_arrow_points_down_from_above_the_shadow_as_a_stand_places_it()
    {
        var shadow = feeling.CreateVFX(feeling.carShadowTemplate)!;
        var arrow = shadow.Attach(feeling.CreateVFX(feeling.arrowTemplate)!);
        (arrow.LocalPosition, arrow.LocalEuler) = (new Vector3(0, 0.1f, 0), new Vector3(0, 0, 90));
        world.Run(1);

        var pointer = arrow.FindAll<MeshRenderer>().Single();
        var tip = pointer.WorldPoints().MinBy(point => point.Y);
        Assert.InRange(tip.Y - shadow.Require<MeshRenderer>().Mesh.Bounds.Max.Y, 0.05f, 0.5f);
        // The shadow stays where it was created, so the distance from the world's origin tells how
        // far the tip is off centre.
        Assert.InRange(tip.Flat().Length(), 0, 0.06f);
    }

    [Fact]
    public void The_upgrade_plays_out_by_itself_within_three_seconds()
    {
        // The emitters are listed before time passes, so the same ones can be examined in full
        // flow after 1.5 seconds and again, empty and stopped, after 3.1.
        var emitters = feeling.CreateVFX(feeling.upgradeShowromEff)!.FindAll<ParticleEmitter>().ToList();

        world.Run(1.5f);
        Assert.True(emitters.Sum(emitter => emitter.Particles.Count) > 100);

        world.Run(1.6f);
        Assert.All(emitters, emitter => Assert.True(emitter.Particles.Count == 0 && !emitter.IsRunning));
    }
}
