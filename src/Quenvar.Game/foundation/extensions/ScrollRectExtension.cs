public static class ScrollRectExtension
{
    /// <summary>How much of an item's height stays free beyond it, as a hint that the list goes on.</summary>
    public const float SCROLL_MARGIN = 0.3f;

    /// <summary>Scrolls a vertical list just far enough to show the item.</summary>
    public static void EnsureItemInViewport(this ScrollView sr, Box selectedObject)
    {
        var viewHeight = sr.Viewport.Height;
        var range = sr.Content.Height - viewHeight;
        if (range <= 0)
            return;

        // Heights are measured up from the content's lower edge.
        var height = selectedObject.Height;
        var bottom = sr.Content.ToLocal(selectedObject.ScreenRect.Center).Y - sr.Content.Rect.Min.Y - height / 2;
        var lowestVisible = range * sr.VerticalPosition;
        if (bottom + height > lowestVisible + viewHeight)
            sr.VerticalPosition = Maths.Clamp01((bottom + height - viewHeight + SCROLL_MARGIN * height) / range);
        else if (bottom < lowestVisible)
            sr.VerticalPosition = Maths.Clamp01((bottom - SCROLL_MARGIN * height) / range);
    }
}
