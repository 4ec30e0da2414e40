namespace Quenvar.Engine;

/// <summary>A behaviour that a control track can hold at any moment of its own time.</summary>
public interface ITimeDriven
{
    void ShowAt(float seconds);

    /// <summary>The timeline has left the clip, in either direction: show nothing of it.</summary>
    void Release();
}
