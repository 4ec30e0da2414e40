using System.Text;

namespace Quenvar.Engine;

/// <summary>Reports what callbacks throw, on the error stream and in <c>errors.log</c>.</summary>
public sealed class FaultReporter(TextWriter errors, DataFolder data)
{
    private const string FileName = "errors.log";

    // A fault in a frame callback comes back every frame; it is written once, and the file cannot grow for ever.
    private const int MostKept = 100;
    private readonly List<string> reports = [];

    /// <summary>The run's first fault, or null if there was none.</summary>
    public Exception? First { get; private set; }

    public void Report(Exception fault)
    {
        First ??= fault;
        Note(fault is ContentException ? fault.Message : fault.ToString());
    }

    /// <summary>Reports trouble that is no fault of the game's, such as a full disk, and so fails no run.</summary>
    public void Note(string report)
    {
        if (reports.Count >= MostKept || reports.Contains(report))
            return;

        reports.Add(report);
        errors.WriteLine(report);
        try
        {
            data.Write(FileName, Encoding.UTF8.GetBytes(string.Join("\n\n", reports) + "\n"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The error stream has the report, and there is nowhere else to put it.
        }
    }
}
