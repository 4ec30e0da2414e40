namespace Quenvar.Engine;

/// <summary>A behaviour or record that can refuse its own values. It is asked at every load, before anything wakes.</summary>
public interface IContentCheck
{
    void Check(ContentCheck check);
}

public sealed class ContentCheck
{
    private readonly BindingSession session;
    private readonly ContentMap fields;

    internal ContentCheck(BindingSession session, ContentMap fields)
    {
        this.session = session;
        this.fields = fields;
    }

    public ContentLibrary Library => session.Library;

    /// <summary>The top entities of the scene or template being loaded, all still asleep.</summary>
    public IReadOnlyList<Entity> Roots => session.Roots;

    public List<T> FindAll<T>()
        where T : class => [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    public void Fail(string message) => session.Note(fields.Fault(message));

    /// <summary>Reports a fault at the line of one field.</summary>
    public void Fail(string field, string message) => session.Note((fields.Find(field) ?? fields).Fault(message));

    /// <summary>
    /// The full path of a file that a field names, or null, with a fault at the field's line, if the content folder
    /// has no such file.
    /// </summary>
    public string? RequireFile(string field, string relative)
    {
        string? path = null;
        session.Try(() => path = Library.RequireFile(relative, fields.Find(field) ?? fields));
        return path;
    }

    internal void Try(Action step) => session.Try(step);

    internal ContentReader ReaderFor(Entity owner) => new(session, owner);
}
