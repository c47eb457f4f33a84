/*
 * Covers the seated characters, whose Setup takes a role instead of drawing one. Each pose starts
 * in OnLoadCharModel, because the model arrives after Setup. StaffNPC then stays at its keyboard,
 * while TalkNPC picks a pose again whenever its timer runs out.
 */
namespace Forecourt.Game;

/// <summary>One of the staff, who never leave their seats.</summary>
public class LazyNPC : NPC;

/// <summary>Types at a keyboard.</summary>
public sealed class StaffNPC : LazyNPC
{
    public override void Setup(CharacterType role) => LoadCharModel(role);

    public override void OnLoadCharModel(Template asset)
    {
        base.OnLoadCharModel(asset);
        anim?.PlayKeyboard();
    }
}

/// <summary>Sits, and now and then talks.</summary>
public sealed class TalkNPC : LazyNPC
{
    public float timeTrack;
    public float duration;

    public override void Setup(CharacterType role)
    {
        LoadCharModel(role);
        RestartCount();
    }

    public override void OnLoadCharModel(Template asset)
    {
        base.OnLoadCharModel(asset);
        anim?.PlaySit();
    }

    protected override void OnFrame()
    {
        timeTrack += Time.Delta;
        if (timeTrack <= duration)
            return;

        // An even draw, so the present pose may come up again; the next one follows in 3 to 6
        // seconds.
        if (Rng.Value < 0.5f)
            anim?.PlaySit();
        else
            anim?.PlayTalk();

        RestartCount();
    }

    private void RestartCount() => (timeTrack, duration) = (0, Rng.Range(3, 6));
}
