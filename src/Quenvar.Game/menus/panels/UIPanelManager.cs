/// <summary>Makes panels by id and keeps the stack of those that are shown. Only the top one takes input.</summary>
public sealed partial class UIPanelManager : Behaviour
{
    public const int SORTING_ORDER_OFFSET = 10;
    public const int HIGHEST_ORDER = 100;

    public Template? uiTouchEffectCanvasTemplate;

    private readonly Dictionary<string, Template> templateDictionary = [];
    private readonly List<UIBasePanel> activePanels = [];
    private bool isQuitingApplication;

    public static UIPanelManager? Instance => Current<UIPanelManager>.Instance;

    public UIBasePanel? TopPanel => activePanels is [.., var top] ? top : null;
    public bool HasActivePanel => TopPanel is not null;
    public int ActivePanelsCount => activePanels.Count;
    public UIPanelConfig Config => Current<UIModeManager>.Required.GetCurrentConfig().panelConfig;

    /// <summary>Makes a panel in the current scene. It shows itself when it starts, unless its template says otherwise.</summary>
    /// <returns>None if there is no such panel.</returns>
    public UIBasePanel? Create(string id, bool active = true)
    {
        if (templateDictionary.TryGetValue(id, out var template))
            return Create(template, id, active);

        Log.Error($"[UIPanelManager::Create] there is no panel with the id {id}");
        return null;
    }

    public bool IsActivePanel(UIBasePanel panel) => activePanels.Contains(panel);

    public void Add(UIBasePanel panel, bool activate = true)
    {
        if (IsActivePanel(panel))
        {
            Log.Info($"[UIPanelManager::Add] {panel.Entity.Name} is already added, ignore activation");
            return;
        }

        Log.Info($"[UIPanelManager::Add] {panel.Entity.Name}");
        if (panel.hideAllBeforeShow)
            HideAll();

        if (TopPanel is { } lower)
        {
            lower.Deactivate();
            panel.SortingOrder = lower.SortingOrder + SORTING_ORDER_OFFSET;
            if (!lower.hideOnDeactivated && !dimBackgroundOwnerMap.ContainsKey(lower))
                CreateDim(lower, panel);
        }

        activePanels.Add(panel);
        if (activate)
            StartCoroutine(ActivateNextFrame(panel));
    }

    public void Remove(UIBasePanel panel)
    {
        string name = panel.Entity.Name;
        if (isQuitingApplication)
        {
            Log.Info($"[UIPanelManager::Remove] ignore removing panel during application quit, panel name = {name}");
            return;
        }

        Log.Info($"[UIPanelManager::Remove] {name}");
        if (!activePanels.Remove(panel))
        {
            Log.Info($"[UIPanelManager::Remove] panel not found: {name}");
            return;
        }

        panel.Deactivate();
        if (TopPanel is { } top)
        {
            RemoveDim(top);
            StartCoroutine(ActivateNextFrame(top));
        }
        else
            DestroyAllDimBackgrounds();
    }

    public void HideAll()
    {
        // A copy, because whoever listens to one panel's hiding may hide or show others.
        foreach (var panel in Enumerable.Reverse(activePanels).ToList())
            panel.Hide();
    }

    protected override void OnWake()
    {
        if (!Current<UIPanelManager>.KeepFirst(this))
            return;

        BuildTemplateTable();
        UIModeManager.Instance?.onModeChanged.Add(HandleModeChanged);
        if (uiTouchEffectCanvasTemplate is not null)
            CreateOverlay(uiTouchEffectCanvasTemplate, HIGHEST_ORDER);
    }

    protected override void OnDestroy() => UIModeManager.Instance?.onModeChanged.Remove(HandleModeChanged);

    protected override void OnQuit() => isQuitingApplication = true;

    private static UIBasePanel Create(Template template, string newName, bool active = true)
    {
        var copy = template.Instantiate(null, active);
        copy.Name = newName;
        return copy.Require<UIBasePanel>();
    }

    // The wait keeps the key that closed one panel from being read again by the next. An always-active panel takes
    // the keys whenever it is on top, shown or not: the stage, the hub and the scripted scenes open their menu so.
    private IEnumerator<Wait> ActivateNextFrame(UIBasePanel panel)
    {
        yield return Wait.Frame;
        if (panel.Exists() && panel == TopPanel && (panel.showing || panel.alwaysActive))
            panel.Activate();
    }

    private void HandleModeChanged(UIMode mode) => BuildTemplateTable();

    private void BuildTemplateTable()
    {
        templateDictionary.Clear();
        foreach (var template in Config.panelTemplates)
        {
            string key = UIPanelConfig.KeyOf(template);
            templateDictionary.TryAdd(key, template);
            Log.Info(key);
        }
    }

    private Canvas CreateOverlay(Template template, int sortingOrder)
    {
        var canvas = template.Instantiate<Canvas>(Entity);
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }
}
