namespace Velmor.Brennick.Desktop;

/// <summary>
/// The world's changes that an opaque part of the interface hides, as a dialog's panel does. They are not drawn while
/// hidden, and are drawn as soon as they show again, so that nothing stale is uncovered when the panel goes.
/// </summary>
internal sealed class HiddenChanges
{
    private readonly ChangedTiles m_Held = new();

    /// <summary>Forgets what was held back, since the whole picture is being drawn again.</summary>
    public void Forget() => m_Held.Reset(m_Held.Screen);

    /// <summary>
    /// Leaves out of <paramref name="changed"/> the tiles that <paramref name="hidden"/> marks, holding them back, and
    /// adds those held back before that show now.
    /// </summary>
    public void Apply(ChangedTiles changed, ChangedTiles hidden)
    {
        if (m_Held.Screen != changed.Screen || hidden.Screen != changed.Screen)
        {
            m_Held.Reset(changed.Screen);
            if (hidden.Screen != changed.Screen)
                return;
        }

        changed.Mark(m_Held);
        m_Held.Reset(changed.Screen);
        m_Held.Mark(changed);
        m_Held.Keep(hidden);
        changed.Unmark(hidden);
    }
}
