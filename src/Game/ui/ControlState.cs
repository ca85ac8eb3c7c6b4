namespace Pralix.UI;

/// <summary>The lifecycle of a panel that comes in and goes away.</summary>
public enum ControlState
{
    Inactive = 0,
    BringIn = 1,
    Active = 2,
    Dismiss = 3,
}
