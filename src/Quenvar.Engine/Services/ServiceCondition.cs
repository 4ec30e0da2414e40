namespace Quenvar.Engine;

/// <summary>How a stand-in service treats requests, so that the game can be tried against a platform's bad days.</summary>
public enum ServiceCondition
{
    Working,

    /// <summary>Answers every request with an error.</summary>
    Failing,

    /// <summary>Takes requests and never answers.</summary>
    Hanging,

    /// <summary>Says beforehand that it takes no requests.</summary>
    Unavailable,
}
