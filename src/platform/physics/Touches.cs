/*
 * Gathers the pairs noted during a step and turns the difference from the last step into calls on
 * listeners. NoteSolid and NoteTrigger fill one dictionary; Report compares it with the earlier
 * one, tells both sides of a pair, and swaps the two. Report therefore has to run once a step,
 * after all notes.
 */
namespace Stillhunt.Platform.Physics;

/// <summary>Compares what touches in this step with the step before, and tells the listeners.</summary>
sealed class Touches
{
    // It takes a wider gap to end a touch than to begin one, so that nothing chatters.
    const float TouchBegins = 0.05f;
    /// <summary>
    /// At a gap of 0.1 a solid touch that began earlier goes on, but a new one does not begin.
    /// </summary>
    const float TouchEnds = 0.25f;
    const float OverlapEnds = 0.05f;

    static readonly Action<ITouchListener, Collider> Touched = (listener, other) => listener.OnTouched(other);
    static readonly Action<ITouchListener, Collider> Lasted = (listener, other) => listener.OnStillTouching(other);
    static readonly Action<ITriggerListener, Collider> Entered = (listener, other) => listener.OnEntered(other);
    static readonly Action<ITriggerListener, Collider> Left = (listener, other) => listener.OnLeft(other);

    Dictionary<Key, (Collider One, Collider Other)> now = [];
    Dictionary<Key, (Collider One, Collider Other)> before = [];

    public void NoteSolid(Collider one, Collider other, float gap) =>
        Note(one, other, isTrigger: false, begins: gap < TouchBegins, lasts: gap < TouchEnds);

    public void NoteTrigger(Collider one, Collider other, float gap) =>
        Note(one, other, isTrigger: true, begins: gap < 0, lasts: gap < OverlapEnds);

    public void Report()
    {
        // Endings come before beginnings, and a solid touch ends without a call. Ids are not
        // compared here, so a collider whose Id has changed since is still reported as left.
        foreach (var (key, pair) in before)
        {
            if (key.IsTrigger && !now.ContainsKey(key))
                TellBoth(pair, Left);
        }

        foreach (var (key, pair) in now)
        {
            // An earlier listener may have hidden one of them.
            if (pair.One.Id != key.One || pair.Other.Id != key.Other)
                continue;

            if (!key.IsTrigger)
                TellBoth(pair, before.ContainsKey(key) ? Lasted : Touched);
            else if (!before.ContainsKey(key))
                TellBoth(pair, Entered);
        }

        (before, now) = (now, before);
        // This is now the older dictionary; left full, its pairs would pass for current touches.
        now.Clear();
    }

    static void TellBoth<T>((Collider One, Collider Other) pair, Action<T, Collider> news)
    {
        Tell(pair.One, pair.Other, news);
        Tell(pair.Other, pair.One, news);
    }

    static void Tell<T>(Collider own, Collider other, Action<T, Collider> news)
    {
        Tell(own.Owner, other, news);
        // Without the second test, a collider on its body's own object would tell the same
        // listeners twice.
        if (own.Body is { } body && body.Owner != own.Owner)
            Tell(body.Owner, other, news);
    }

    static void Tell<T>(SceneObject hearer, Collider other, Action<T, Collider> news)
    {
        if (hearer.HearsTouches == 0)
            return;

        for (var i = 0; i < hearer.Components.Count; i++)
        {
            if (hearer.Components[i] is { IsActive: true } component and T listener)
                component.Guard(news, listener, other);
        }
    }

    void Note(Collider one, Collider other, bool isTrigger, bool begins, bool lasts)
    {
        // The order counts: a pair noted as (A, B) and in the next step as (B, A) would pass for a
        // new one.
        var key = new Key(one.Id, other.Id, isTrigger);
        if (begins || lasts && before.ContainsKey(key))
            now[key] = (one, other);
    }

    readonly record struct Key(ulong One, ulong Other, bool IsTrigger);
}
