/*
 * Holds the live tweens and advances them in the order they were added; killing only marks a
 * tween, and the sweep that ends Advance is what takes it off the list.
 */
namespace Forecourt.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(IPresence target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance()
    {
        // By index: a completion may make more.
        for (var i = 0; i < tweens.Count; i++)
            Log.Guard(tweens[i], static tween => tween.Advance());

        tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
