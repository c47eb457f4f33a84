/*
 * Checks the characters' meshes and the motions that drive them. Size and cost are measured on the
 * built models, while walking and the variants are observed by requesting motions from a
 * CharacterAnim and stepping a test world. Foot and hand positions come from named joints in the
 * character's tree, so renaming a joint breaks these tests.
 */
using Forecourt.Content;

namespace Forecourt.Tests;

public sealed class PeopleTests
{
    [Fact]
    public void Every_character_is_one_draw_of_the_right_size()
    {
        // The order is compared too: People.All must follow the order of the enum's values.
        Assert.Equal(Enum.GetValues<CharacterType>().Except([CharacterType.None]), People.All);
        Assert.All(People.All, type =>
        {
            var mesh = Assert.Single(People.Template(type).Build().FindAll<MeshRenderer>()).Mesh;
            Assert.Single(mesh.Parts);
            Assert.InRange(mesh.TriangleCount, 1200, 2100);
            Assert.InRange(mesh.Bounds.Min.Y, -0.001f, 0.001f);
            Assert.InRange(mesh.Bounds.Max.Y, 0.87f, 1.02f);
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
        });
    }

    [Theory]
    [InlineData(CharacterType.Gymer, "Idle Keycap Labour1 Labour2 Labour3 Sit1 Talk1 Walk1")]
    [InlineData(CharacterType.BossWoman, "Idle Keycap Labour1 Labour2 Labour3 Sit1 Sit2 Talk1 Talk2 Walk1 Walk2 Walk3")]
    public void Only_women_have_variants_of_walking_sitting_and_talking(CharacterType type, string expected)
    {
        using var world = new TestWorld();
        var person = People.Template(type).Instantiate().Require<CharacterAnim>();
        Action[] requests = [person.PlayIdle, person.PlayWalk, person.PlayKeyboard, person.PlayTalk, person.PlaySit,
            person.PlayLAbour];
        var seen = new SortedSet<string>();

        // With six requests in rotation each is made 40 times, which gives the variants many
        // chances to turn up. The sorted set removes repeats and puts the states in the order of
        // the expected text.
        for (var i = 0; i < 240; i++)
        {
            requests[i % requests.Length]();
            world.Step();
            seen.Add(person.anim.State);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(0.5f, 1.5f)]
    [InlineData(0.8f, 1)]
    [InlineData(1.2f, 1.5f)]
    [InlineData(1.8f, 1.5f)]
    public void A_planted_foot_does_not_slide(float groundSpeed, float animationSpeed)
    {
        using var world = new TestWorld { FrameRate = 200 };
        var person = People.Template(CharacterType.DefaultBoy).Instantiate();
        person.Require<CharacterAnim>().SetSpeedAnim(animationSpeed);
        person.Require<CharacterAnim>().PlayWalk();
        var foot = Joint(person, "LeftFoot");
        // Read before the first step, as the reference height for a foot on the ground.
        var standingHeight = foot.Position.Y;
        var track = new List<Vector3>();

        for (var frame = 0; frame < 600; frame++)
        {
            person.Position += Vector3.UnitZ * groundSpeed / world.FrameRate;
            world.Step();
            track.Add(foot.Position);
        }

        // Drops the first 200 pairs, which is one second at 200 frames per second, and leaves 399.
        // A pair counts only if the foot is down in both frames, so lifting and landing do not
        // distort the measure.
        var planted = track.Zip(track.Skip(1)).Skip(200)
            .Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < standingHeight + 0.0005f).ToList();
        // Makes sure that the average is taken over a fair share of the walk and not over a few
        // stray frames.
        Assert.InRange(planted.Count, 80, 220);
        // Average movement per frame times the frame rate is the sliding speed, allowed up to 3%
        // of the ground speed: 0.015 at a speed of 0.5.
        Assert.InRange(planted.Average(pair => MathF.Abs(pair.Second.Z - pair.First.Z)) * world.FrameRate, 0, 0.03f * groundSpeed);
    }

    [Fact]
    public void Typists_reach_their_keyboards()
    {
        Assert.All(People.All, type =>
        {
            var hand = Joint(People.Posed(type, AnimUtility.CHAR_KEYCAP), "Prop").Position;
            Assert.Equal(Seating.KeyboardAhead, hand.Z, 0.03f);
            Assert.InRange(hand.Y - Seating.DeskHeight, 0.03f, 0.07f);
        });
    }

    /// <summary>
    /// Single makes a missing or ambiguous joint name fail at once.
    /// </summary>
    private static SceneObject Joint(SceneObject person, string name) => person.Tree().Single(node => node.Name == name);
}
