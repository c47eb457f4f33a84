/*
 * Checks what a trigger zone and the mover inside it are told, and in which order. A probe on the
 * mover's object writes into the diary, and NextStep clears it, steps the world once and returns
 * the trigger lines alone. Tests change the scene between steps, so each list shows what one
 * change led to. A probe on a zone is given a prefix or a diary of its own to keep its lines
 * apart.
 */
namespace Forecourt.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> diary = [];
    private readonly CharacterMover mover;

    public TriggerTests()
    {
        mover = world.Root.AddChild("player").Add(new CharacterMover());
        mover.Object.Add(new Probe(diary));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Both_sides_hear_exits_then_entries_then_stays()
    {
        Zone("b", x: 5);
        Zone("a", x: 0).Add(new Probe(diary, "a:"));
        // An entry is followed by a stay within the same step, and the zone hears each before the
        // mover does.
        Assert.Equal(["a:entered player", "entered a", "a:in player", "in a"], NextStep());

        mover.Object.Position = new Vector3(5, 0, 0);

        Assert.Equal(["a:left player", "left a", "entered b", "in b"], NextStep());
        Assert.Equal(["in b"], NextStep());
    }

    [Theory]
    [InlineData("zone off", "left a")]
    [InlineData("zone destroyed", "left a")]
    [InlineData("mover off", "left a")]
    [InlineData("zone off and on", "left a,entered a,in a")]
    [InlineData("mover off and on", "left a,entered a,in a")]
    [InlineData("high above", "left a")]
    public void A_visit_ends_without_a_step_being_taken(string change, string heard)
    {
        var zone = Zone("a", x: 0);
        NextStep();

        // Off and on again happens between two steps. The visit must still end and begin anew,
        // rather than go unnoticed because the mover is inside both times.
        zone.Active = !change.StartsWith("zone off");
        mover.Enabled = !change.StartsWith("mover off");
        if (change.EndsWith("and on"))
            zone.Active = mover.Enabled = true;
        if (change == "zone destroyed")
            zone.Destroy();
        if (change == "high above")
            mover.Object.Position = new Vector3(0, 2, 0);

        Assert.Equal(heard.Split(','), NextStep());
    }

    [Fact]
    public void The_triggers_of_one_object_are_one_volume()
    {
        // The mover goes from the box towards the cylinder of the same object, which must count as
        // one unbroken stay.
        Zone("a", x: 0).Add(new CylinderCollider { Centre = new Vector3(1, 0, 0), IsTrigger = true });
        NextStep();

        foreach (var x in (float[])[0.5f, 1.2f])
        {
            mover.Object.Position = new Vector3(x, 0, 0);
            Assert.Equal(["in a"], NextStep());
        }
    }

    [Fact]
    public void A_zone_may_switch_itself_off_when_entered()
    {
        var zone = Zone("a", x: 0);
        // For hooks other than the entry this assigns the zone's present state and changes
        // nothing. The entry switches the zone off, so no stay follows and the exit is heard one
        // step later.
        zone.Add(new Probe([])).React = hook => zone.Active = !hook.StartsWith("entered") && zone.Active;

        Assert.Equal(["entered a"], NextStep());
        Assert.Equal(["left a"], NextStep());
        Assert.Empty(NextStep());
    }

    private SceneObject Zone(string name, float x) =>
        world.Root.AddChild(name, new Vector3(x, 0, 0)).Add(new BoxCollider { IsTrigger = true }).Object;

    private List<string> NextStep()
    {
        diary.Clear();
        world.Step();
        // Only the trigger hooks write a space, between verb and name, so this drops lines such as
        // "created" and "fixed".
        return diary.FindAll(line => line.Contains(' '));
    }
}
