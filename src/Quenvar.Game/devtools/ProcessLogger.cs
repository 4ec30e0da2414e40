using System.Text;

/// <summary>A trace that is gathered as work goes on, and shown whole if someone asks or something goes wrong.</summary>
public sealed class ProcessLogger
{
    private readonly StringBuilder stringBuilder = new();

    public void Append(string message) => stringBuilder.Append(message);

    public void AppendLine(string message = "") => stringBuilder.AppendLine(message);

    public override string ToString() => stringBuilder.ToString();
}
