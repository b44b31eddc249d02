/*
 * Lays out the leaderboard screen once, with every row it can show created up front and mostly
 * hidden. Build puts the screen's components on the camera object, then makes two panels of the
 * same size in the same place: the top rows and, through WholeBoard, the full list. The helpers
 * return no labels, so a row is reached afterwards by its name: a prefix plus its number from 1.
 * AllRecords receives both panels and its Toggle is wired to the button that swaps them.
 */
using System.Globalization;
using System.Numerics;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;

namespace Sleetfold.Content.Scenes.Frontend;

/// <summary>The leaderboard: the top rows of the local board, and the player's own line under them when not among them.</summary>
public static class LeaderboardScene
{
    public const string Name = "Leaderboard";
    public const int Rows = 8;

    /// <summary>Rows of the whole board: the local board has the player and ten rivals.</summary>
    public const int WholeRows = 12;

    /// <summary>
    /// Must run on a scene whose screen size is known: panel and button positions are shares of it,
    /// while sizes and offsets inside a panel are design units multiplied by u.
    /// </summary>
    public static void Build(Scene s)
    {
        float w = s.ScreenWidth, h = s.ScreenHeight, u = DesignSize.Unit(s);
        GameObject cam = SceneBasics.Camera(s, new Vector3(0, 10, -10));
        var screen = cam.AddComponent<LeaderboardScreen>();
        cam.AddComponent<Table>();
        SceneBasics.Arena(s, cam);

        GameObject board = UiKit.Panel(s, null, "Board", new(w / 2, h * 0.47f), new(720 * u, 600 * u)).GameObject;
        UiKit.Label(s, board, "BoardTitle", new(0, 262 * u), "TOP SKATERS", 46 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 600 * u);
        UiKit.Label(s, board, "BoardSub", new(0, 222 * u), "best PUCK DODGE runs", 22 * u, UiPalette.TextDim, FontWeight.Regular, TextAlign.Center, 600 * u);
        // The leader's mark: a gold star beside row 1, shown and pulsed once the rows are filled.
        UIImage first = UiKit.Image(s, board, "first_player_raw", new(-318 * u, 177 * u), new(44 * u, 44 * u), UiPalette.Gold, ImageShape.Star);
        first.RaycastTarget = false;
        first.Enabled = false;
        for (int r = 1; r <= Rows; r++)
        {
            // Offsets are measured upwards from the panel's middle: row 1 sits at 175 and row 8 at
            // 175 - 7 * 46 = -147, which leaves room for the dots at -200 and the player's line at
            // -232. A ninth row would land at -193, on top of the dots.
            float y = (175 - (r - 1) * 46) * u;
            Row(s, board, "n_" + Num(r), "na_" + Num(r), "s_" + Num(r), y, Num(r) + ".", u, active: false);
        }
        UiKit.Label(s, board, "dots_2", new(0, -200 * u), ". . .", 30 * u, UiPalette.TextDim).GameObject.SetActive(false);
        // Active from the start, unlike the numbered rows, but its three texts are empty, so
        // nothing is seen until they are filled.
        Row(s, board, "you_n", "you_na", "you_s", -232 * u, "", u, active: true);
        UiKit.Label(s, board, "dots_3", new(0, -270 * u), "Play PUCK DODGE to climb the board", 22 * u, UiPalette.TextDim,
            FontWeight.Regular, TextAlign.Center, 600 * u).GameObject.SetActive(false);
        UiKit.Label(s, board, "loading", new(0, 20 * u), UiTexts.Loading, 36 * u, UiPalette.TextDim);

        UIButton back = UiKit.RoundButton(s, null, "buttonBack", new(0.07f * w, 0.9f * h), 90 * u, Icons.Back);
        back.OnClick.AddPersistent(screen.BackToMenu);
        UIButton all = UiKit.Button(s, null, AllRecords.ButtonName, new(0.88f * w, 0.9f * h), new(220 * u, 70 * u), AllRecords.ShowAllText,
            UiKit.ButtonStyle.Secondary, 26 * u);
        // Starts disabled and stays so when Build returns; the board has only its loading text to
        // show at this point.
        all.Interactable = false;
        GameObject whole = WholeBoard(s, w, h, u);
        // Both panels and the button must exist by now, as they are handed over here. The caption
        // is the button's own child text, so a button built without one would leave it null.
        var records = cam.AddComponent(new AllRecords
        {
            TopBoard = board, WholeBoard = whole, Caption = all.GameObject.GetComponentInChildren<UIText>()!,
            TopCaption = "TOP " + Num(Rows), Rows = WholeRows, NameColour = UiPalette.Text, ScoreColour = UiPalette.Gold,
        });
        all.OnClick.AddPersistent(records.Toggle);
        FocusScope focus = FrontendFocus.Scope(cam, u, wholeScene: true);
        // Focus starts on the back button because the other one is still disabled.
        focus.FirstFocus = back;
        focus.BackButtons.Add(back);

        SceneBasics.Overlay(s, new Vector2(w, h));
    }

    /// <summary>Every entry of the board in compact rows, in the top rows' place; shown instead of them.</summary>
    private static GameObject WholeBoard(Scene s, float w, float h, float u)
    {
        GameObject whole = UiKit.Panel(s, null, "WholeBoard", new(w / 2, h * 0.47f), new(720 * u, 600 * u)).GameObject;
        UiKit.Label(s, whole, "WholeBoardTitle", new(0, 262 * u), "ALL RECORDS", 46 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Center, 600 * u);
        UiKit.Label(s, whole, "WholeBoardSub", new(0, 222 * u), "every best PUCK DODGE run", 22 * u, UiPalette.TextDim, FontWeight.Regular, TextAlign.Center, 600 * u);
        for (int r = 1; r <= WholeRows; r++)
        {
            // A tighter step than the top board's fits twelve rows: the last is at 182 - 11 * 38 =
            // -236, inside the panel's lower edge at -300. With a step of 46 it would fall to
            // -324, outside it.
            float y = (182 - (r - 1) * 38) * u;
            UiKit.Label(s, whole, "all_n_" + Num(r), new(-250 * u, y), "", 26 * u, UiPalette.Text, FontWeight.Black, TextAlign.Right, 70 * u).GameObject.SetActive(false);
            UiKit.Label(s, whole, "all_na_" + Num(r), new(-20 * u, y), "", 26 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Left, 360 * u).GameObject.SetActive(false);
            UiKit.Label(s, whole, "all_s_" + Num(r), new(250 * u, y), "", 26 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Right, 160 * u).GameObject.SetActive(false);
        }
        UiKit.Label(s, whole, AllRecords.LoadingName, new(0, 20 * u), UiTexts.Loading, 36 * u, UiPalette.TextDim);
        return whole;
    }

    /// <summary>
    /// Makes one line of three labels sharing a height: rank and score aligned right, so digits
    /// line up, and the name aligned left between them. The active flag is applied to each label
    /// separately, since they have no common parent but the board.
    /// </summary>
    private static void Row(Scene s, GameObject board, string rank, string name, string score, float y, string rankText, float u, bool active)
    {
        UIText n = UiKit.Label(s, board, rank, new(-250 * u, y), rankText, 30 * u, UiPalette.Text, FontWeight.Black, TextAlign.Right, 70 * u);
        UIText na = UiKit.Label(s, board, name, new(-20 * u, y), "", 30 * u, UiPalette.Text, FontWeight.Bold, TextAlign.Left, 360 * u);
        UIText sc = UiKit.Label(s, board, score, new(250 * u, y), "", 30 * u, UiPalette.Gold, FontWeight.Black, TextAlign.Right, 160 * u);
        n.GameObject.SetActive(active);
        na.GameObject.SetActive(active);
        sc.GameObject.SetActive(active);
    }

    /// <summary>
    /// Culture-independent digits, because the result goes into widget names as well as into
    /// visible text.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
