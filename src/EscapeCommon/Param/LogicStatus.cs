namespace EscapeCommon;

/// <summary>A flag's state. Some stages store another small number in it, such as the item on a plate.</summary>
public enum LogicStatus
{
    None = 0,
    Clear = 1,
    OriginalStatus = 100,
}
