namespace Quenvar.Engine;

/// <summary>
/// A type with a notation of its own in content. For an <see cref="Asset"/>, ids, <c>base</c> and sharing are dealt
/// with first, and <see cref="Read"/> gets the body.
/// </summary>
public interface IContentValue<out TSelf>
    where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node, ContentReader reader);
}
