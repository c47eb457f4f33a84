/*
 * Walks a CharacterMover against boxes and checks where its feet end up. Walk turns a velocity
 * into one Move a frame and steps the world after each, while some tests call Move directly to see
 * the result of a single displacement. The expected places follow from a clearance of 0.15 between
 * the feet and the face of a wall. Each test starts with a fresh world and the mover at the
 * origin.
 */
namespace Forecourt.Tests;

public sealed class CharacterMoverTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly CharacterMover mover;

    public CharacterMoverTests() => mover = world.Add(new CharacterMover());

    private Vector3 Feet => mover.Object.Position;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At 10 frames a second each move covers 0.4 along both axes, forty times the thickness of the
    /// wall, so a check of the end point alone would miss it. The wall's near face is at 0.995,
    /// less 0.15 gives 0.845.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Slides_along_a_thin_wall_and_stops_in_the_corner(int frameRate)
    {
        world.Box(at: (0, 0, 1), size: (20, 3, 0.01f));
        world.Box(at: (6, 0, 0), size: (20, 3, 0.01f), yaw: 90);

        Walk(new Vector3(4, 0, 4), seconds: 1, frameRate);
        Near.Equal((4, 0, 0.845f), Feet, 0.01f);

        Walk(new Vector3(4, 0, 4), seconds: 1, frameRate);
        Near.Equal((5.845f, 0, 0.845f), Feet, 0.01f);
    }

    [Fact]
    public void Cannot_squeeze_through_a_narrowing_gap()
    {
        // The walls lean towards each other: half the gap is about 0.75 wide at z = 0 and 0.05 at
        // z = 4. It shrinks to the needed 0.15 near z = 3.35, though the walk would cover 10 units
        // if nothing stopped it.
        world.Box(at: (-0.4f, 0, 2), size: (0.02f, 3, 4), yaw: 10);
        world.Box(at: (0.4f, 0, 2), size: (0.02f, 3, 4), yaw: -10);

        Walk(new Vector3(0, 0, 2), seconds: 5, frameRate: 10);

        Assert.InRange(Feet.Z, 3, 3.4f);
    }

    /// <summary>
    /// The box begins at z = 1. A top of 0.08 is climbed in passing, but one of 0.38 stops the
    /// mover at 0.85. From a height of 1.2 it is still above the desk when it gets there, and sinks
    /// onto it.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 0, 2, 0.08f)]
    [InlineData(0.38f, 0, 0.85f, 0)]
    [InlineData(0.38f, 1.2f, 2, 0.38f)]
    public void Steps_onto_a_kerb_but_must_drop_onto_a_desk(float top, float startHeight, float endZ, float endHeight)
    {
        world.Box(at: (0, 0, 2), size: (2, top, 2));
        mover.Object.Position = new Vector3(0, startHeight, 0);
        // A move of nothing still settles whether the mover stands on something.
        mover.Move(Vector3.Zero);
        Assert.Equal(startHeight == 0, mover.IsGrounded);

        Walk(new Vector3(0, -1, 2), seconds: 1);

        Near.Equal((0, endHeight, endZ), Feet, 0.01f);
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void Furniture_that_rises_beneath_it_pushes_it_aside()
    {
        // The box covers x from -0.3 to 0.7, so the nearer way out is to the left, to about -0.45,
        // which the tolerance allows for. The walk lasts a little longer than the rise.
        world.Box(at: (0.2f, -1, 0), size: (1, 0.5f, 2)).Object.TweenY(0, 1);

        Walk(-Vector3.UnitY, seconds: 1.1f);

        Near.Equal((-0.5f, 0, 0), Feet, 0.06f);
    }

    [Fact]
    public void A_solid_that_appears_around_it_leaves_it_neither_behind_a_wall_nor_in_a_pocket()
    {
        // A wall just behind it, a cabinet to the right, and to the left a gap that the new counter closes off.
        world.Box(at: (0, 0, -0.2f), size: (20, 3, 0.02f));
        world.Box(at: (1, 0, 0.8f), size: (1, 1.5f, 2));
        world.Box(at: (-1.3f, 0, 0.8f), size: (0.4f, 0.5f, 2));
        world.Box(at: (-0.8f, 0, 1.5f), size: (1, 0.5f, 0.6f));
        // The counter covers the mover. The wall bars the way back, the cabinet stands flush on
        // the right, and a mover pushed into the left gap would later stop against the piece that
        // begins at z = 1.2, far short of the 2.9 asked for below.
        world.Box(at: (0, 0, 0.8f), size: (1, 0.5f, 2));

        mover.Move(Vector3.Zero);
        Assert.True(Feet.Z > -0.2f, $"{Feet} is behind the wall");

        Walk(Vector3.UnitZ, seconds: 3);
        Assert.True(Feet.Z > 2.9f, $"stuck at {Feet}");
    }

    [Fact]
    public void Never_ends_up_in_a_solid_or_over_the_fence_while_furniture_appears_on_top_of_it()
    {
        // A fixed seed gives the same places and strides on each run, so a failure can be
        // repeated.
        var random = new Random(7);
        float Around(float reach) => (random.NextSingle() * 2 - 1) * reach;
        // Four fences 3 from the middle, each 7 long so that they overlap at the corners. Less
        // half their thickness and the clearance, the feet may reach 2.84.
        for (var side = 0; side < 4; side++)
            world.Box(at: Vector3.Transform(3 * Vector3.UnitZ, Rotations.Euler(0, 90 * side, 0)), size: (7, 3, 0.02f),
                yaw: 90 * side);

        var furniture = new Queue<Collider>();
        for (var round = 0; round < 150; round++)
        {
            // Within 0.5 of the feet on each axis, so that many pieces land right on the mover.
            var place = Feet + new Vector3(Around(0.5f), 0, Around(0.5f));
            furniture.Enqueue(world.Box(place, size: (1 + Around(0.8f), 0.8f + Around(0.5f), 0.6f), yaw: Around(180)));
            if (furniture.Count > 12)
                furniture.Dequeue().Object.Destroy();

            var stride = new Vector3(Around(0.3f), -0.1f, Around(0.3f));
            for (var frame = 0; frame < 10; frame++)
            {
                mover.Move(stride);
                Assert.DoesNotContain(furniture, piece => piece.Covers(Feet));
                Assert.InRange(MathF.Max(MathF.Abs(Feet.X), MathF.Abs(Feet.Z)), 0, 2.85f);
            }
        }
    }

    [Fact]
    public void Ignores_triggers_and_solids_that_are_off_and_stays_put_while_off_itself()
    {
        // One move of 3 passes through both boxes. The second move is made with the mover off, so
        // the end is 3 and not 6.
        world.Box(at: (0, 0, 1), size: (1, 1, 1), trigger: true);
        world.Box(at: (0, 0, 2), size: (1, 1, 1)).Enabled = false;

        mover.Move(new Vector3(0, 0, 3));
        mover.Enabled = false;
        mover.Move(new Vector3(0, 0, 3));

        Near.Equal((0, 0, 3), Feet);
    }

    private void Walk(Vector3 velocity, float seconds, int frameRate = 60)
    {
        world.FrameRate = frameRate;
        for (var frame = 0; frame < seconds * frameRate; frame++)
        {
            // Move takes a displacement, so the velocity is divided by the frame rate.
            mover.Move(velocity / frameRate);
            world.Step();
        }
    }
}
