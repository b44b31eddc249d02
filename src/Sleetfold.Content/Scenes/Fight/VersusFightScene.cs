using System.Numerics;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// The versus fight: the fight of game 4 with player 2 in the rival's place (<see cref="RivalKeys"/>) instead of the
/// CPU, the health bars named for the players, and a result that names the winner and offers a rematch or the menu.
/// </summary>
public static class VersusFightScene
{
    public const string Name = SceneNames.FightVersus;
    public const string Choices = "VersusChoices";
    public const string Rematch = "VersusRematch";
    public const string Menu = "VersusMenu";

    public static void Build(Scene scene)
    {
        FightScene.Build(scene);
        GameObject boxObject = scene.Find("UIBox")!;
        UIBox box = boxObject.RequireComponent<UIBox>();
        EnemyShootController rival = scene.Find(FightNames.Enemy)!.RequireComponent<EnemyShootController>();
        rival.PlayerControlled = true;
        // Two players meet as equals, whatever fights the first has had against the CPU, and the count of those stays.
        FightLadder ladder = boxObject.RequireComponent<FightLadder>();
        ladder.Rivals = [RivalTuning.Standard];
        ladder.CountsFights = false;
        boxObject.RequireComponent<BlockLesson>().Ladder = null;
        box.Versus = true;
        boxObject.RequireComponent<FightPause>().SecondPlayerPauses = true;
        boxObject.AddComponent(new RivalKeys { Rival = rival, Box = box });
        Rename(scene, FightUi.PlayerHealth, "PLAYER 1");
        Rename(scene, FightUi.EnemyHealth, "PLAYER 2");
        box.VersusChoices = BuildChoices(scene, box);
    }

    private static void Rename(Scene scene, string bar, string text)
    {
        if (scene.Find(bar + "_name")?.GetComponent<UIText>() is { } label) label.Text = text;
    }

    /// <summary>REMATCH and MENU under the result banner, with a focus of their own for the keys and the pad.</summary>
    private static GameObject BuildChoices(Scene s, UIBox box)
    {
        float u = DesignSize.Unit(s);
        GameObject host = UiKit.Widget(s, null, Choices, new Vector2(0.5f * s.ScreenWidth, 0.3f * s.ScreenHeight), new Vector2(10f, 10f));
        UIButton again = UiKit.Button(s, host, Rematch, new Vector2(-170f * u, 0f), new Vector2(300f * u, 76f * u), "REMATCH");
        UIButton menu = UiKit.Button(s, host, Menu, new Vector2(170f * u, 0f), new Vector2(300f * u, 76f * u), "MENU", UiKit.ButtonStyle.Secondary);
        again.OnClick.AddPersistent(box.PlayAgain);
        menu.OnClick.AddPersistent(box.LeaveForMenu);
        FocusScope scope = FrontendFocus.Scope(host, u, priority: FrontendFocus.PanelPriority);
        scope.FirstFocus = again;
        scope.Back = box.LeaveForMenu;
        return host;
    }
}
