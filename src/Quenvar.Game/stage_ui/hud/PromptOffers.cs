public static class PromptOffers
{
    /// <summary>Lets a prompt show itself while a pad is in use, or takes that leave away and hides it.</summary>
    public static void Offer(this UIConsoleInstruction? prompt, bool isOffered)
    {
        if (prompt is null || prompt.alwaysShowIfHasController == isOffered)
            return;
        prompt.alwaysShowIfHasController = isOffered;
        if (!isOffered)
            prompt.SetVisible(false);
    }
}
