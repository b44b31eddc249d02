using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Hud;

/// <summary>
/// Builds the HUD of a game scene: the widgets of its layout (dribbling, shooting, shootout extras), the
/// plus-money text, the transition overlay "LoadLevel_1" and "UIControl_Object" with the controller, which
/// is handed the same layout, and its keyboard keys. The scene's builder chooses the layout once
/// (<see cref="HudLayout.For"/> on the scene's name). Build it after the scene's own UI so the overlay is on
/// top. Widgets are made where they show; the controller parks them at start-up.
/// </summary>
public static class HudBuilder
{
    public static HudContent Build(Scene scene, HudLayout layout, HudOptions? options = null)
    {
        options ??= HudOptions.Default;
        float u = DesignSize.Unit(scene);

        HudCommonWidgets common = HudCommonWidgets.Build(scene, u, layout.Dribbling);
        HudShootingWidgets? shooting = layout.Dribbling ? null : HudShootingWidgets.Build(scene, u, options.ForceButton);
        HudShootoutWidgets? extras = layout.Shootout ? HudShootoutWidgets.Build(scene, u, options.SaveButtons) : null;
        GameObject overlay = HudOverlay.Build(scene, u);

        GameObject host = scene.CreateObject(SharedNames.HudObject);
        UIControl control = host.AddComponent(new UIControl { plusMoneyObj = common.PlusMoneyObject, Layout = layout });
        host.AddComponent<HudKeys>();
        host.AddComponent<SceneDimmer>();
        host.AddComponent(new PauseScreen
        {
            Panel = common.PausePanel,
            ContinueFace = common.Continue.GameObject.RequireComponent<UIImage>(),
            ContinueCaption = common.Continue.GameObject.GetComponentInChildren<UIText>()!,
            PausedCaption = HudCommonWidgets.PausedContinueCaption,
            PausedFace = UiPalette.Secondary,
            PausedFaceTop = UiPalette.SecondaryTop,
        });

        common.Pause.OnClick.AddPersistent(control.pauseFunc);
        common.Resume.OnClick.AddPersistent(control.resumeFunc);
        common.PauseResume.OnClick.AddPersistent(control.resumeFunc);
        common.PauseSettings.OnClick.AddPersistent(control.OpenSettings);
        common.Menu.OnClick.AddPersistent(control.goToMenu);
        common.ClosePanelScore?.OnClick.AddPersistent(control.closePanelScore);

        return new HudContent
        {
            Control = control,
            Continue = common.Continue,
            Menu = common.Menu,
            Pause = common.Pause,
            Resume = common.Resume,
            PauseResume = common.PauseResume,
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
