/*
 * Holds the colours for the rink, the building around it and the interface, parsed from hex
 * strings once, when the type is initialised. The fields are read-only after that, so callers read
 * them directly with no setup call. CameraHabits clears both of its cameras to Sky, while TeamKit
 * keeps its own jersey colours.
 */
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Look;

/// <summary>The product's colours; docs/look.md lists the same values and what each is for.</summary>
public static class Palette
{
    // Ice and markings.
    public static readonly Color Ice = Color.FromHex("#EEF4F8");
    /// <summary>
    /// Lower than Ice in all three channels (D6, E3, EC against EE, F4, F8), so it darkens the
    /// sheet without leaving its hue.
    /// </summary>
    public static readonly Color IceShade = Color.FromHex("#D6E3EC");
    public static readonly Color IceScratch = Color.FromHex("#FFFFFF");
    public static readonly Color MarkingRed = Color.FromHex("#C81E32");
    public static readonly Color MarkingBlue = Color.FromHex("#1D4EA6");
    public static readonly Color Crease = Color.FromHex("#7DB4E6");

    // Boards, glass, goal.
    public static readonly Color Boards = Color.FromHex("#F3F3F0");
    public static readonly Color KickPlate = Color.FromHex("#F2C230");
    public static readonly Color BoardRail = Color.FromHex("#22324D");
    /// <summary>
    /// The hex gives only the tint; at alpha 0.16 ordinary blending keeps 84% of what lies behind.
    /// </summary>
    public static readonly Color Glass = Color.FromHex("#CFE6F2").WithAlpha(0.16f);
    public static readonly Color Stanchion = Color.FromHex("#B8C2CC");
    public static readonly Color GoalPost = Color.FromHex("#D3262B");
    public static readonly Color GoalFrameBase = Color.FromHex("#F4F4F4");
    public static readonly Color Net = Color.FromHex("#F6F6F6");
    public static readonly Color Puck = Color.FromHex("#141416");

    // The building.
    public static readonly Color Seat = Color.FromHex("#2C4570");
    public static readonly Color SeatRiser = Color.FromHex("#1C2B47");
    public static readonly Color Concourse = Color.FromHex("#2A2F38");
    public static readonly Color Wall = Color.FromHex("#161D2B");
    public static readonly Color Roof = Color.FromHex("#0B0F17");
    public static readonly Color Truss = Color.FromHex("#56606E");
    public static readonly Color LightBank = Color.FromHex("#FFF4DA");
    public static readonly Color Screen = Color.FromHex("#0E1420");
    /// <summary>
    /// Shows wherever no geometry covers the view; its value lies between Roof and Wall, so gaps
    /// look like dark interior.
    /// </summary>
    public static readonly Color Sky = Color.FromHex("#0D121C");

    // Interface.
    public static readonly Color UiPanel = Color.FromHex("#14233ADB");
    /// <summary>
    /// Six digits carry no alpha, unlike UiPanel, whose last pair DB is 219 of 255, about 0.86.
    /// </summary>
    public static readonly Color UiPanelLight = Color.FromHex("#24406A");
    public static readonly Color Accent = Color.FromHex("#FFB020");
    public static readonly Color AccentCool = Color.FromHex("#34C6F4");
    public static readonly Color Text = Color.FromHex("#F5F8FC");
    public static readonly Color TextDim = Color.FromHex("#9BB0C8");
    public static readonly Color Good = Color.FromHex("#3DDC84");
    public static readonly Color Bad = Color.FromHex("#FF5A5A");
}
