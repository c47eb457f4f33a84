namespace Forecourt.Game;

/// <summary>A seat for one of the staff.</summary>
public sealed class NPCHold : Component
{
    public Template npcTemplate = null!;
    public CharacterType role;

    public void Setup() => npcTemplate.InstantiateOn(Object).Require<NPC>().Setup(role);
}
