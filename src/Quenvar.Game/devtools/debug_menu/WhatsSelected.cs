/*
 * Compares the interface's selection with the one last seen, once a frame, and logs the new one if
 * logging is switched on.
 */
namespace Dravenkolis;

/// <summary>Logs each change of the interface's selection.</summary>
public sealed class WhatsSelected : Behaviour
{
    public bool m_debugLog;

    private Entity? m_lastObject;

    protected override void OnFrame()
    {
        if (Selection.Current == m_lastObject)
            return;

        // Stored even while logging is off, so switching it on reports only later changes.
        m_lastObject = Selection.Current;
        if (m_debugLog)
            DK.Log(
                m_lastObject is null
                    ? "[WhatsSelected] Selected object is now null"
                    : $"Selected object has changed to {m_lastObject.Name}",
                Tag.UI
            );
    }
}
