/// <summary>The pace of anyone who walks, in timeslots.</summary>
public class CharacterConfig : Asset
{
    public int moveDuration = 1;
    public int moveDiagonalDuration = 1;
    public int rotateDuration = 1;
    public int dieDuration = 3;

    public int GetMoveDuration(FloorPosition from, FloorPosition to) =>
        MoveSystem.IsDiagonal(from, to) ? moveDiagonalDuration : moveDuration;
}
