/// <summary>How much of the stage is simulated at once after an order, and how fast the rest follows.</summary>
public sealed class ProcessConfig : Asset
{
    /// <summary>The most steps taken at once while a character still has something to do.</summary>
    public int maxPlayerInputProcessTimeslot = 50;

    /// <summary>The steps taken at once after that.</summary>
    public int lateProcessTimeslot = 20;

    /// <summary>One less than the steps taken in each later frame.</summary>
    public int chunkPerFrameSize = 10;

    /// <summary>Seconds between the reports of those later steps.</summary>
    public float updateInterval = 0.2f;

    /// <summary>Step to the timeslot <see cref="maxPlayerInputProcessTimeslot"/> at once, whatever the plans hold.</summary>
    public bool forceProcessTillEnd;
}
