namespace Quillbrook.FriendList;

/// <summary>How two players stand to each other. The server's enumeration has another order: never convert by number.</summary>
public enum FriendLinkType { FRIEND, REQUESTED, WAITING_ACTION, BLOCKED, IGNORED }
