public static class TimeParadoxSystem
{
    /// <summary>The earlier girl undoes whomever she sees; the earlier cat only meows at them.</summary>
    /// <returns>Whether the sighting counted.</returns>
    public static bool SeePlayer(
        WorldState state,
        PlayerTimeParadoxComponent comp,
        SceneObject seeingPlayer,
        SceneObject seenPlayer
    )
    {
        if (!seenPlayer.Require<LifeComponent>().isAlive)
            return false;

        if (comp.lureOnSeePlayer)
            LureSystem.LureEnemyInRadius(state, seeingPlayer, hasCooldown: false);
        else if (!comp.owner.Cell.ContainsTag(CellTag.IgnoreTimeParadoxKill))
            DieSystem.DieByParadox(state, seenPlayer, seeingPlayer);
        return true;
    }
}
