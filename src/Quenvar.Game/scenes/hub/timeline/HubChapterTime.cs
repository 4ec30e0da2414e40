/// <summary>A chapter's three moments on the hub's timeline, in the director's seconds.</summary>
/// <param name="snapTime">The view rests before the door.</param>
/// <param name="openTime">The door has opened. The slider ends here while this is the chapter reached.</param>
/// <param name="enterTime">The characters have gone in.</param>
public sealed record HubChapterTime(int chapter, float snapTime, float openTime, float enterTime);
