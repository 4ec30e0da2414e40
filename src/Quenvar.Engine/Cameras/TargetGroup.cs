namespace Quenvar.Engine;

/// <summary>Several entities that a virtual camera follows as one, keeping them all in view.</summary>
public sealed class TargetGroup : Behaviour
{
    public List<Member> Targets { get; set; } = [];

    /// <summary>Room to leave around the group.</summary>
    public float Margin { get; set; } = 1;

    /// <summary>A sphere about the weighted middle that holds every member. An empty group is a point at its entity.</summary>
    public (Vector3 Centre, float Radius) Measure()
    {
        Vector3 sum = Vector3.Zero;
        float weight = 0;
        foreach (Member member in Targets)
        {
            if (!member.Counts)
                continue;
            sum += member.Target.Position * member.Weight;
            weight += member.Weight;
        }
        if (weight == 0)
            return (Entity.Position, 0);

        Vector3 centre = sum / weight;
        float radius = 0;
        foreach (Member member in Targets)
            if (member.Counts)
                radius = Math.Max(radius, Vector3.Distance(centre, member.Target.Position) + member.Radius);
        return (centre, radius + Margin);
    }

    public sealed class Member
    {
        public required Entity Target { get; init; }

        public float Weight { get; init; } = 1;

        public float Radius { get; init; }

        internal bool Counts => Weight > 0 && Target.Exists();
    }
}
