/*
 * Brings a group into the showroom, whether it is just bought or already owned. Setup shows an
 * owned group at once and otherwise offers its price tag when the requirements are met; buying
 * calls Appear through the tag. Appear ends with GROUP_APPEAR, on which the showroom counts its
 * groups and checks the other offers again.
 */
namespace Forecourt.Game;

/// <summary>Items and staff that are bought together.</summary>
public sealed class ShowroomGroup : Component
{
    private const float StaffDelay = 2;

    public ShowroomGroupType groupType;
    public List<ShowroomItem> listItemOwned = [];
    public List<ShowroomGroupType> listRequiredGroup = [];

    /// <summary>Whether the offer needs all of the required groups, or just one.</summary>
    public bool isAND;

    public int price;
    public string grpName = "";
    public GroupTrigger? grpTrigger;
    public List<NPCHold> npcHoldList = [];

    // For authors' own use: the game neither reads nor sets these two.
    public bool isAppear;
    public Action? onAppear;

    private static HashSet<ShowroomGroupType> Owned => Progress.Data.setCurGroupOwned;

    public void Setup()
    {
        if (grpTrigger is not null)
        {
            grpTrigger.Object.Active = false;
            grpTrigger.Setup(price, Appear, grpName, groupType);
        }

        if (Owned.Contains(groupType))
            Appear();
        else
            CheckTriggerAppear();
    }

    public void CheckTriggerAppear()
    {
        // With A owned out of A and B, the offer shows only if isAND is false. An empty list
        // passes All but fails Any, so a group without requirements needs isAND to be offered.
        if (!Owned.Contains(groupType) && (isAND ? listRequiredGroup.All(Owned.Contains) : listRequiredGroup.Any(Owned.Contains)))
            grpTrigger?.Appear();
    }

    public void Appear()
    {
        // Ownership is recorded before GROUP_APPEAR is sent, because the checks that follow the
        // event read it.
        if (!Owned.Contains(groupType))
            Progress.Change(data => data.setCurGroupOwned.Add(groupType));

        foreach (var item in listItemOwned)
            item.Setup();

        foreach (var spot in npcHoldList)
            Tween.After(StaffDelay, Clock.Real, spot.Setup, spot);

        EventManager.SendEvent(Events.GROUP_APPEAR);
    }

    public void ReLeaseItems()
    {
        // Undoes the connection made in the tag's Setup, so that money changes no longer reach it.
        if (grpTrigger is not null)
            EventManager.Disconnect(Events.CHANGE_MONEY, grpTrigger.SetupColor);

        foreach (var item in listItemOwned)
            item.Dissappear();

        foreach (var spot in npcHoldList)
            spot.Object.Destroy();
    }
}
