/*
 * Keeps the playing tweens in one list and steps them on each Advance. Enlist and the sweep that
 * ends Advance share the tween's IsListed flag, so a tween paused and played again between sweeps
 * is not added twice.
 */
namespace Velmor.Engine;

/// <summary>Advances the tweens that are playing; resting ones are not listed.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> m_Playing = [];

    public int Count => m_Playing.Count;

    public void Reserve(int count) => m_Playing.EnsureCapacity(count);

    public void Enlist(Tween tween)
    {
        if (!tween.IsListed)
            m_Playing.Add(tween);

        tween.IsListed = true;
    }

    public void KillAllOf(SceneItem target)
    {
        foreach (Tween tween in m_Playing)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance()
    {
        // The count is fixed first, so a tween that a callback enlists during the loop waits for
        // the next call.
        for (int i = 0, count = m_Playing.Count; i < count; i++)
        {
            Tween tween = m_Playing[i];
            try
            {
                // A destroyed target makes IsKilled true but leaves IsPlaying set; pausing lets
                // the sweep drop the tween.
                if (tween.IsKilled)
                    tween.Pause();
                else if (tween.IsPlaying)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Pause();
                Log.Exception(exception, tween.Target);
            }
        }

        m_Playing.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
