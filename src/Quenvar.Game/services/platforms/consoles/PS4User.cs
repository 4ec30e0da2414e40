/*
 * Holds one user's identity as read-only values; with no arguments both numbers are -1, the name
 * is empty and the account is 0.
 */
namespace Dravenkolis.Platforms.PS4;

public sealed class PS4User(int userId = -1, int slotNum = -1, string userName = "", long accountId = 0)
{
    public int UserId => userId;

    public int Slot => slotNum;

    public string UserName => userName;

    public long AccountId => accountId;
}
