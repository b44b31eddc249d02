using Sleetfold.Content.Hud;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Content.Scenes.Shootout.Match;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Versus;

/// <summary>
/// A round of the versus shootout: the shot scene of the match against the CPU, with a player's goaltender in the
/// CPU's place and the four save buttons beside the shot's. The run's versus match says who shoots (player 1 in the
/// odd rounds) and who keeps goal; the round panel hands over and loads this scene again for the next round.
/// </summary>
public static class VersusShootoutScene
{
    public const string Name = SceneNames.ShootoutVersus;

    public static void Build(Scene scene)
    {
        (ShootoutStage.Parts stage, ShooterRig.Parts rig) = ShootoutShotScene.Shooter(scene);
        rig.Skater.Versus = true;
        GoalTenderController keeper = GoalEndBuilder.PlayerGoaltender(scene, stage.Goal, rig.Body.Transform);
        stage.Camera.Transform.LookAt(stage.Goal.Transform.Position);

        float u = DesignSize.Unit(scene);
        ShootoutShotScene.BuildCountdown(scene, u);
        // Under the HUD, so the entry's cover hides it too.
        UIText turn = UiKit.Label(scene, null, "VersusTurn", HudBuilder.At(scene, 0.5f, 0.94f), "PLAYER 1 SHOOTS", 28f * u, UiPalette.Gold, FontWeight.Black, width: 640f * u);
        turn.ShadowOffset = 3f * u;
        HudContent hud = ShootoutStage.Hud(scene, Name, "PLAYER 1 SHOOTS", new HudOptions { SaveButtons = true }, versus: true, out _);
        GoalEndBuilder.BindSaves(hud, keeper);
        ShootoutGoalScene.RaiseSaveButtons(scene, hud);
        ShootoutShotScene.ShotButton(scene, hud, rig);
        hud.Control.GameObject.RequireComponent<HudKeys>().SecondPlayerPauses = true;

        VersusShootout versus = hud.Control.GameObject.AddComponent(new VersusShootout
        {
            Turn = turn, BannerTask = scene.Find("RoundBanner_task")?.GetComponent<UIText>(),
        });
        hud.Continue.OnClick.AddPersistent(versus.RestartMatch);

        // The caps under the buttons show the keys of the player each is for; set before the caps wake and read them.
        VersusMatch match = VersusMatch.Of(scene.Services);
        foreach (SaveButton save in SaveButton.All) Follow(scene, save.Name + "_Key", match.Keeper);
        Follow(scene, HudNames.CameraButton + "_Key", match.Shooter);
    }

    private static void Follow(Scene scene, string glyph, int player)
    {
        if (scene.Find(glyph)?.GetComponent<InputGlyph>() is { } cap) cap.FollowPlayer = player;
    }
}
