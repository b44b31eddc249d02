using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Ui;

/// <summary>The colours of every screen of the game, so menus, HUD and panels read as one product.</summary>
public static class UiPalette
{
    /// <summary>Deep night-blue of panels and the transition overlay.</summary>
    public static readonly Color Panel = Color.FromHex("#12203AE6");
    public static readonly Color PanelTop = Color.FromHex("#1E3560E6");
    public static readonly Color PanelEdge = Color.FromHex("#6FA8FF66");

    /// <summary>The card a dialog stands on: the panels' blue without their see-through, so nothing beneath reads through.</summary>
    public static readonly Color Card = Color.FromHex("#13213C");
    public static readonly Color CardTop = Color.FromHex("#1F3660");

    /// <summary>The veil over the screen beneath a dialog.</summary>
    public static readonly Color DialogDim = Color.FromHex("#050A14B8");

    /// <summary>Main action colour (play, continue, yes).</summary>
    public static readonly Color Primary = Color.FromHex("#2F80ED");
    public static readonly Color PrimaryTop = Color.FromHex("#56A0FF");

    /// <summary>Secondary buttons (back, menu, no).</summary>
    public static readonly Color Secondary = Color.FromHex("#33415C");
    public static readonly Color SecondaryTop = Color.FromHex("#4A5B7E");

    /// <summary>Money, records and rewards.</summary>
    public static readonly Color Gold = Color.FromHex("#F2C14E");
    public static readonly Color GoldTop = Color.FromHex("#FFD976");

    /// <summary>Danger, locks, the home team's red.</summary>
    public static readonly Color Red = Color.FromHex("#D7263D");
    public static readonly Color Green = Color.FromHex("#3DBE6A");

    public static readonly Color Text = Color.FromHex("#F4F7FB");
    public static readonly Color TextDim = Color.FromHex("#AFC0D9");
    public static readonly Color TextDark = Color.FromHex("#14213D");
    public static readonly Color Shadow = Color.FromHex("#00000070");

    /// <summary>The transition overlay's fill.</summary>
    public static readonly Color Overlay = Color.FromHex("#0B1426");
}
