/// <summary>Carries its entity along with the front of the mist above it.</summary>
public sealed class MistPositionSetter : Behaviour
{
    public MistView mistView = null!;

    public void SetPosition(float value)
    {
        var position = Entity.Position;
        if (mistView.mistType == MistType.XAxis)
            position.X = value;
        else
            position.Z = value;
        Entity.Position = position;
    }

    protected override void OnWake()
    {
        mistView = GetInParents<MistView>() ?? throw new InvalidOperationException($"'{Entity}' is not under a mist.");
        SetPosition(mistView.startValue);
    }
}
