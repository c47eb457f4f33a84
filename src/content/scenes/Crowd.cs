/*
 * Supplies the people of the lot as templates and adds the manager that holds two of them. Each
 * person starts in Holding, which makes the object and its fading; Walking adds an agent on top
 * for customers and visitors, who then get a name plate. Typist and Talker stop at Holding and so
 * have no agent.
 */
namespace Forecourt.Content;

/// <summary>Everybody but the player: where they come from, and what carries their models.</summary>
public static class Crowd
{
    private const float CustomerSpeed = 1.25f;
    private const float VisitorSpeed = 0.8f;
    private const float PeopleFadeWithin = 2.8f;

    /// <summary>
    /// The person is made inside the lambda, so that each build gets its own component.
    /// </summary>
    public static Template Typist { get; } = new(() => Holding(new StaffNPC()));

    public static Template Talker { get; } = new(() => Holding(new TalkNPC()));

    public static void AddTo(SceneObject scene)
    {
        var root = scene.AddChild("Crowd");
        var (min, max) = (Lot.Ground.Min, Lot.Ground.Max);
        // The initialiser runs before Add, so the surface and both places exist when the manager
        // joins the object.
        root.Add(new NPCManager
        {
            surface = root.Add(new NavigationSurface
            {
                Outline = [min, new(max.X, min.Y), max, new(min.X, max.Y)],
                AgentRadius = 0.2f,
            }),
            spawnPoint = root.AddChild("Spawn", Lot.Spawn),
            queuePoint = root.AddChild("Queue", Lot.Queue),
            queueNPCTemplate = new Template(Customer),
            wanderNPCTemplate = new Template(Visitor),
        });
    }

    private static SceneObject Customer()
    {
        var customer = new QueueNPC();
        var root = Walking(customer, CustomerSpeed);
        customer.levelTxt = WorldSigns.NamePlate(root, Tone.Blue, width: 290);
        return root;
    }

    private static SceneObject Visitor()
    {
        var visitor = new WanderNPC();
        var root = Walking(visitor, VisitorSpeed);
        visitor.nameTxt = WorldSigns.NamePlate(root, Tone.Grey, width: 200);
        return root;
    }

    private static SceneObject Walking(DynamicNPC person, float speed)
    {
        var root = Holding(person);
        // Starts switched off; whoever places the person has to enable it.
        person.agent = root.Add(new NavigationAgent { Speed = speed, TurningSpeed = 420, Enabled = false });
        return root;
    }

    private static SceneObject Holding(NPC person)
    {
        var root = new SceneObject(person.GetType().Name);
        root.Add(person);
        // Close to the camera a person would fill the bottom of the view, behind the stick and the buttons.
        root.Add(new GivesWay { Reach = 0.4f, NearCamera = PeopleFadeWithin });
        return root;
    }
}
