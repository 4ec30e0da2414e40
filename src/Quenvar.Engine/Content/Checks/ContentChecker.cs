namespace Quenvar.Engine;

/// <summary>Loads all content without waking any of it.</summary>
public static class ContentChecker
{
    /// <summary>Every fault in the current run's content, by file and line.</summary>
    public static List<ContentFault> Run()
    {
        var library = App.Content;
        library.IsChecking = true;
        List<ContentFault> faults = [];

        string[] sceneFolders = ["scenes", .. library.SceneFormats.Select(format => format.Folder)];
        foreach (string id in sceneFolders.SelectMany(library.List))
            TryFile(id, () => library.BuildScene(id));
        foreach (var audit in library.Types.CreateAll<IContentAudit>())
            Try(() => faults.AddRange(audit.Audit(library)));

        foreach (string id in library.List(""))
        {
            if (!library.HasRead(id))
                TryFile(id, () => CheckAlone(library, id));
        }

        for (int index = 0; index < library.Postponed.Count; index++)
            Try(() => faults.AddRange(library.Postponed[index]()));

        return
        [
            .. faults
                .Distinct()
                .OrderBy(fault => fault.Location.File, StringComparer.Ordinal)
                .ThenBy(fault => fault.Location.Line),
        ];

        void Try(Action check)
        {
            try
            {
                check();
            }
            catch (ContentException fault)
            {
                faults.AddRange(fault.Faults);
            }
        }

        // What the readers could not pin to a line still belongs to a file, and one broken file must not end the check.
        void TryFile(string id, Action check)
        {
            try
            {
                Try(check);
            }
            catch (Exception fault)
            {
                faults.Add(new(new(id + ".yaml", 1), $"could not be loaded: {fault.GetType().Name}: {fault.Message}"));
            }
        }
    }

    /// <summary>Checks a file that no scene leads to, as far as the file itself says what it is.</summary>
    private static void CheckAlone(ContentLibrary library, string id)
    {
        var file = library.Node(id);
        if (file.Tag is not null)
            library.Load<Asset>(id);
        else if (file is ContentMap map && (map.Has("children") || map.Has("prefab")))
            library.Load<Template>(id);
    }
}
