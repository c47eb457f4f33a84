/*
 * Gives characters their models and lets walkers move. Setup picks a type and asks the factory for
 * its template, and the callback passes that to OnLoadCharModel, which fills anim. Movement can
 * begin before then, so animation calls use anim?. and DynamicNPC starts the walk clip once the
 * model is there.
 */
namespace Forecourt.Game;

/// <summary>A character other than the player. Its model arrives some frames after it.</summary>
public class NPC : Component
{
    public CharacterAnim? anim;
    public List<CharacterType> allCharList = [];

    public virtual void Setup(Vector3 position) => LoadCharModel(ChooseCharType());

    public virtual void Setup(Vector3 position, int index) => LoadCharModel(ChooseCharType());

    public virtual void Setup(CharacterType role) { }

    public virtual void OnLoadCharModel(Template asset) => anim = asset.InstantiateOn(Object).Get<CharacterAnim>();

    public virtual void Leave() { }

    /// <summary>
    /// Rebuilds the list on each call from the catalogue's skins, leaving out DefaultBoy and
    /// keeping duplicates; with nothing left it returns None.
    /// </summary>
    public virtual CharacterType ChooseCharType()
    {
        allCharList =
        [
            .. Progress.Catalogues.scriptableCustomer.customerList
                .Select(customer => customer.skinType).Where(skin => skin != CharacterType.DefaultBoy),
        ];
        return allCharList.Count > 0 ? Rng.Pick(allCharList) : CharacterType.None;
    }

    public void LoadCharModel(CharacterType type) => GameManager.ins.factory.LoadNhanVat(type, asset =>
    {
        // The character may be destroyed while its model loads, as RelaseAllNPC can do, and must
        // not be given a model after that.
        if (asset is not null && !IsDestroyed)
            OnLoadCharModel(asset);
    });
}

/// <summary>A character that walks.</summary>
public class DynamicNPC : NPC
{
    /// <summary>Nearer to its destination than this, a walker has arrived.</summary>
    protected const float ArrivalDistance = 0.2f;

    public NavigationAgent agent = null!;

    public override void Setup(Vector3 position)
    {
        base.Setup(position);
        agent.Enabled = true;
        agent.Warp(position);
    }

    public override void OnLoadCharModel(Template asset)
    {
        base.OnLoadCharModel(asset);
        // A WalkTo made before the model arrived had no animator to play on, so the walk clip
        // starts here.
        anim?.PlayWalk();
    }

    /// <summary>A random spot within a rectangle around a point, turned as the point is.</summary>
    public static Vector3 Around(SceneObject point, float across, float along) =>
        point.Position + point.Forward * Rng.Range(-along, along) + point.Right * Rng.Range(-across, across);

    protected float DistanceTo(Vector3 place) => Vector3.Distance(Object.Position, place);

    protected void WalkTo(Vector3 place)
    {
        agent.IsStopped = false;
        agent.Destination = place;
        anim?.PlayWalk();
    }

    protected void StandStill()
    {
        agent.IsStopped = true;
        anim?.PlayIdle();
    }
}
