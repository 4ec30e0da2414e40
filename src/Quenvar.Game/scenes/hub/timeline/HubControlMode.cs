public enum HubControlMode
{
    /// <summary>The director plays, and the slider follows it.</summary>
    Auto,

    /// <summary>The director follows the slider.</summary>
    Manual,
}
