namespace ZizDesktop.Windowing;

/// <summary>One change of the left button as the X server reported it, and whether the pointer had moved since the report before it.</summary>
internal readonly record struct ButtonChange(bool IsDown, bool HasMovedBefore);

/// <summary>
/// Passes on every change of the left button heard since the last poll, in order, each where it happened as near as can be told.
/// The window library knows only the button's latest state and where the pointer is at the poll. Under load a poll can come a third
/// of a second after the last: a tap on the start button and the press that follows it would be one press, which the start button
/// takes; a press that a quick drag followed would seem to happen where the drag had got to, and the drag's first stretch would be
/// lost. A change before which the pointer had not moved since the last poll happened where the pointer was at that poll; one after
/// a move happened somewhere on the way, and where the pointer is now is the nearest place known. The pointer can also move with no
/// motion heard, when a program sets its place or a device reports none: then where the pointer is now is the only place known for
/// every change, as it is to the window library, or a tap on a button that the pointer was just put on would press where it was before.
/// </summary>
internal static class LeftButtonFeed
{
    /// <param name="changes">Heard one by one since the last poll, oldest first.</param>
    /// <param name="before">Where the pointer was at the last poll.</param>
    /// <param name="now">Where it is at this one.</param>
    /// <param name="hasMovedAfter">Whether a motion was heard after the last change.</param>
    public static void Feed(InputFeed feed, IReadOnlyList<ButtonChange> changes, Vector2 before, Vector2 now, bool hasMovedAfter)
    {
        var isMoveHeard = hasMovedAfter;
        foreach (var change in changes)
            isMoveHeard |= change.HasMovedBefore;

        var isStill = isMoveHeard || before.Equals(now);
        foreach (var change in changes)
        {
            isStill &= !change.HasMovedBefore;
            feed.MovePointer(isStill ? before : now);
            if (change.IsDown)
                feed.Press();
            else
                feed.Release();
        }

        feed.MovePointer(now);
    }
}
