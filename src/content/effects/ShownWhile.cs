namespace Forecourt.Content;

/// <summary>Keeps a decoration switched on for as long as a condition holds. Put it on an object that stays on.</summary>
internal sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void AfterFrame() => shown.Active = condition();
}
