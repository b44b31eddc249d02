using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Hud;

/// <summary>
/// Builds the HUD of a game scene: the widgets of the layout its name chooses (dribbling, shooting,
/// shootout extras), the plus-money text, the transition overlay "LoadLevel_1" and "UIControl_Object"
/// with the controller and its keyboard keys. Build it after the scene's own UI so the overlay is on top.
/// Widgets are made where they show; the controller parks them at start-up.
/// </summary>
public static class HudBuilder
{
    /// <summary>Design height the sizes are given for; they scale with the screen height.</summary>
    public const float DesignHeight = 720f;

    public static HudContent Build(Scene scene, HudOptions? options = null)
    {
        options ??= HudOptions.Default;
        float u = scene.ScreenHeight / DesignHeight;
        bool dribling = HudLayout.IsDribbling(scene.Name);
        bool shootout = HudLayout.IsShootout(scene.Name);

        HudCommonWidgets common = HudCommonWidgets.Build(scene, u, dribling);
        HudShootingWidgets? shooting = dribling ? null : HudShootingWidgets.Build(scene, u);
        HudShootoutWidgets? extras = shootout ? HudShootoutWidgets.Build(scene, u, options.SaveButtons) : null;
        GameObject overlay = HudOverlay.Build(scene, u);

        GameObject host = scene.CreateObject(SharedNames.HudObject);
        UIControl control = host.AddComponent(new UIControl { plusMoneyObj = common.PlusMoneyObject });
        host.AddComponent<HudKeys>();

        common.Pause.OnClick.AddPersistent(control.pauseFunc);
        common.Resume.OnClick.AddPersistent(control.resumeFunc);
        common.Menu.OnClick.AddPersistent(control.goToMenu);
        common.ClosePanelScore?.OnClick.AddPersistent(control.closePanelScore);

        return new HudContent
        {
            Control = control,
            Continue = common.Continue,
            Menu = common.Menu,
            Pause = common.Pause,
            Resume = common.Resume,
            Camera = common.Camera,
            ScoreMain = common.ScoreMain,
            ScorePlus = common.ScorePlus,
            Lifes = common.Lifes,
            PlusMoney = common.PlusMoney,
            Overlay = overlay,
            PanelScore = common.PanelScore,
            ClosePanelScore = common.ClosePanelScore,
            NextLevel = shooting?.NextLevel,
            Shoot = shooting?.Shoot,
            LeftScroll = shooting?.LeftScroll,
            RightScroll = shooting?.RightScroll,
            PowerNeedle = shooting?.Needle,
            PowerAddForce = shooting?.AddForce,
            NextRound = extras?.NextRound,
            Message = extras?.Message,
            Joystick = extras?.Joystick,
            SaveLeftTop = extras?.SaveLeftTop,
            SaveLeftBot = extras?.SaveLeftBot,
            SaveRightTop = extras?.SaveRightTop,
            SaveRightBot = extras?.SaveRightBot,
        };
    }

    internal static Vector2 At(Scene scene, float a, float b) => new(a * scene.ScreenWidth, b * scene.ScreenHeight);
}
