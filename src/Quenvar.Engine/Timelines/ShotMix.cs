namespace Quenvar.Engine;

/// <summary>Gathers the shots of one evaluation, so that a shot used by several clips hears of its weight once.</summary>
internal sealed class ShotMix(TimelinePlayer player)
{
    private readonly List<(IShot Shot, float Weight)> shots = [];

    public void Add(IShot shot, float weight)
    {
        for (var i = 0; i < shots.Count; i++)
        {
            if (shots[i].Shot != shot)
                continue;
            shots[i] = (shot, shots[i].Weight + weight);
            return;
        }
        shots.Add((shot, weight));
    }

    /// <summary>Directs the shots added since the last call and releases the others.</summary>
    public void Apply()
    {
        foreach (var (shot, weight) in shots)
            shot.Direct(player, Math.Min(weight, 1));
        shots.RemoveAll(static entry => entry.Weight == 0);
        for (var i = 0; i < shots.Count; i++)
            shots[i] = (shots[i].Shot, 0);
    }
}
