/*
 * Turns each character type into a rigged, animated figure and into two sprites. A table holds one
 * Person per type, whose mesh is built once, on first need, and then shared by all figures of that
 * type. Template fetches that mesh and wraps Assemble, which grows new bones and components for
 * each figure; Posed and Greeting build on Template, and the sprites call back into those two.
 */
namespace Forecourt.Content;

/// <summary>The characters, ready to use: as templates, as posed figures and as icons.</summary>
public static class People
{
    private static readonly Vector2 IconSize = new(256, 256);
    private static readonly Vector3 IconView = new(10, 200, 0);
    /// <summary>
    /// The box a portrait is framed on: 0.4 wide, and from 0.48 up to 1 in height.
    /// </summary>
    private static readonly Bounds HeadAndShoulders = new(new Vector3(-0.2f, 0.48f, -0.1f), new Vector3(0.2f, 1, 0.1f));

    /// <summary>
    /// Must stay below the three fields above: static fields are set in textual order, and each
    /// Person reads them while it is constructed. A type listed twice makes ToDictionary throw, and
    /// a type left out fails on lookup.
    /// </summary>
    private static readonly Dictionary<CharacterType, Person> ByType = new Person[]
    {
        new(CharacterType.DefaultBoy, Cast.Rookie, isMan: true),
        new(CharacterType.OfficialGirl, Cast.Receptionist, isMan: false),
        new(CharacterType.OfficialBoy, Cast.Salesman, isMan: true),
        new(CharacterType.WorkerMan, Cast.Mechanic, isMan: true),
        new(CharacterType.EuropeanGirl, Cast.Shopper, isMan: false),
        new(CharacterType.BossWoman, Cast.Director, isMan: false),
        new(CharacterType.Gymer, Cast.Athlete, isMan: true),
        new(CharacterType.ArmyBoss, Cast.General, isMan: true),
        new(CharacterType.AsiaGirl, Cast.Skater, isMan: false),
        new(CharacterType.BossMan, Cast.Chairman, isMan: true),
        new(CharacterType.DoctorMan, Cast.Doctor, isMan: true),
        new(CharacterType.MrBling, Cast.Showman, isMan: true),
        new(CharacterType.HawaiMan, Cast.Holidaymaker, isMan: true),
        new(CharacterType.WhiteMan, Cast.Gentleman, isMan: true),
        new(CharacterType.JanitorMan, Cast.Caretaker, isMan: true),
    }.ToDictionary(person => person.Type);

    public static IEnumerable<CharacterType> All => ByType.Keys;

    /// <summary>Builds the mesh if this is its first use, so call it on a worker thread.</summary>
    public static Template Template(CharacterType type)
    {
        // Fetched outside the callback, so the slow mesh work falls on the thread that calls
        // Template and not on the one that later builds the figure.
        var (model, shoulderX) = ByType[type].Body.Value;
        return new Template(() => Assemble(ByType[type], model, shoulderX));
    }

    /// <summary>A figure in no scene, at a moment of one of its states.</summary>
    public static SceneObject Posed(CharacterType type, string state, float seconds = 0)
    {
        var figure = Template(type).Build();
        figure.Require<Animator>().Play(state, seconds);
        return figure;
    }

    /// <summary>The whole figure.</summary>
    public static Sprite Icon(CharacterType type) => ByType[type].Icon;

    /// <summary>Head and shoulders.</summary>
    public static Sprite Portrait(CharacterType type) => ByType[type].Portrait;

    /// <summary>A figure in no scene, waving.</summary>
    internal static SceneObject Greeting(CharacterType type)
    {
        var figure = Template(type).Build();
        var joints = figure.Require<MeshRenderer>().Bones.Select(bone => bone.Joint);
        // This second animator is not added to the figure; it only poses the same joints.
        new Animator(joints, PeopleClips.Greeting).Play(PeopleClips.Greeting.Name);
        return figure;
    }

    private static SceneObject Assemble(Person person, Model model, float shoulderX)
    {
        var root = new SceneObject(person.Type.ToString());
        var bones = Rig.Grow(root, shoulderX);
        // The gait comes first because its walk clips are made from it, and it gets its animator
        // only once that exists.
        var gait = root.Add(new Gait());
        gait.anim = root.Add(new Animator(bones.Select(bone => bone.Joint), [.. PeopleClips.All, .. WalkClips.For(gait)]));
        root.Add(new CharacterAnim { anim = gait.anim, isMan = person.IsMan });
        // The renderer takes the same bones as the animator, so the mesh follows the joints that
        // the clips move.
        root.Add(model.NewRenderer(Shadow.Contact, bones));
        return root;
    }

    private sealed class Person(CharacterType type, Func<Figure> dress, bool isMan)
    {
        public CharacterType Type => type;

        public bool IsMan => isMan;

        /// <summary>
        /// Lazy runs this once even if several threads ask together; the others wait for the
        /// result.
        /// </summary>
        public Lazy<(Model Model, float ShoulderX)> Body { get; } = new(() =>
        {
            var figure = dress();
            return (figure.Build(), figure.ShoulderX);
        });

        public Sprite Icon { get; } = new ModelSprite($"{type}", IconSize, () => Greeting(type)) { ViewEuler = IconView };

        public Sprite Portrait { get; } =
            new ModelSprite($"{type}Portrait", IconSize, () => Posed(type, AnimUtility.CHAR_IDLE))
            { ViewEuler = IconView, Focus = HeadAndShoulders };
    }
}
