namespace Forecourt.Engine;

/// <summary>Plays one of its clips at a time on a set of objects, starting with the first clip.</summary>
public sealed class Animator : Component
{
    private const float TriggerFadeSeconds = 0.1f;

    private readonly AnimatedJoint[] joints;
    private readonly AnimationClip[] clips;
    private readonly JointPose[] pose;
    private readonly JointPose[] fadingFrom;
    private readonly Dictionary<string, Action> callbacks = [];
    private AnimationClip clip;
    private float seconds;
    private int nextEvent;
    private float fadeSeconds;
    private float fadeLeft;
    private bool hasPosed;

    /// <param name="joints">
    /// The objects to move, as they stand at rest. One whose alpha is animated needs a <see cref="Fader"/>.
    /// </param>
    public Animator(IEnumerable<SceneObject> joints, params AnimationClip[] clips)
    {
        this.joints = [.. joints.Select(joint => new AnimatedJoint(joint))];
        this.clips = clips;
        pose = new JointPose[this.joints.Length];
        fadingFrom = new JointPose[this.joints.Length];
        clip = clips[0];
    }

    public float Speed { get; set; } = 1;

    public Clock Clock { get; init; } = Clock.Game;

    /// <summary>The name of the clip that is playing or being faded into.</summary>
    public string State => clip.Name;

    /// <summary>Binds the clips' events of this name. The callback may start another clip.</summary>
    public void On(string eventName, Action callback) => callbacks[eventName] = callback;

    /// <summary>Jumps to a moment of a state and takes its pose at once, so it also poses a model that is in no scene.</summary>
    public void Play(string state, float atSeconds = 0)
    {
        Begin(Named(state), fade: 0);
        seconds = atSeconds;
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Seconds < atSeconds)
            nextEvent++;

        ShowPose();
    }

    /// <summary>Blends from the pose now shown into a state. A loop that is already playing just goes on.</summary>
    /// <param name="normalisedDuration">A share of the shorter of the two states, so that a long idle never delays a walk.</param>
    public void CrossFade(string state, float normalisedDuration)
    {
        var next = Named(state);
        if (next != clip || !clip.Loops)
            Begin(next, normalisedDuration * MathF.Min(clip.Seconds, next.Seconds));
    }

    /// <summary>Starts, from its beginning, the clip that has this trigger.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var candidate in clips)
        {
            if (candidate.Trigger != trigger)
                continue;

            Begin(candidate, TriggerFadeSeconds);
            return;
        }

        throw new ArgumentException($"No animation has the trigger '{trigger}'.", nameof(trigger));
    }

    protected internal override void OnAnimate()
    {
        var step = Time.DeltaOf(Clock) * Speed;
        seconds += step;
        fadeLeft -= step;
        RaiseDueEvents();
        while (clip.Loops && seconds >= clip.Seconds)
        {
            seconds -= clip.Seconds;
            nextEvent = 0;
            RaiseDueEvents();
        }

        seconds = MathF.Min(seconds, clip.Seconds);
        ShowPose();
    }

    private AnimationClip Named(string state)
    {
        foreach (var candidate in clips)
        {
            if (candidate.Name == state)
                return candidate;
        }

        throw new ArgumentException($"There is no animation state '{state}'.", nameof(state));
    }

    private void Begin(AnimationClip next, float fade)
    {
        (clip, seconds, nextEvent) = (next, 0, 0);

        // What has never been shown has nothing to fade from: a new sitter appears seated.
        fadeSeconds = fadeLeft = hasPosed ? fade : 0;
        for (var i = 0; i < joints.Length; i++)
            fadingFrom[i] = joints[i].Shown;
    }

    private void RaiseDueEvents()
    {
        // Read from the fields each time round: a callback may have begun another clip.
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Seconds <= seconds)
            Log.Guard(callbacks.GetValueOrDefault(clip.Events[nextEvent++].Name));
    }

    private void ShowPose()
    {
        Array.Fill(pose, JointPose.Rest);
        clip.Pose(pose, seconds);
        for (var i = 0; i < joints.Length; i++)
            joints[i].Show(fadeLeft > 0 ? JointPose.Mix(pose[i], fadingFrom[i], fadeLeft / fadeSeconds) : pose[i]);

        hasPosed = true;
    }
}
