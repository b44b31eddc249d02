/*
 * Assembles the fight scene by creating its objects and handing each component the references it
 * works with; the fight itself is then run by those components. Build goes from the rink and
 * camera to the two fighters, the ring and the UI, then adds the controllers to the figures, the
 * hit components to their triggers, and the components that serve the whole fight to the UIBox
 * object. Pause, Camera, Hands and Bind each wire one group out of parts already built. Both
 * fighters share one PositionController, one UIBox and the default FightTuning.
 */
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>
/// Game 4, the fight: the player's fighter ("t-pose", home) and the CPU's ("Enemy", away) face each other at
/// centre ice inside a ring of players, in the full arena; the camera follows over the player's right shoulder.
/// The fight's own UI (health, energy, the three held buttons) is built last, with the overlay on top.
/// </summary>
public static class FightScene
{
    public const string Name = SceneNames.Fight;
    public const string CameraTarget = "FightCameraTarget";
    public const string CameraLook = "FightCameraLook";

    /// <summary>
    /// The order follows the references: a component can only be given what an earlier step
    /// returned, so figures and UI come before controllers, controllers before heads, and heads
    /// before the ladder and the impact effects.
    /// </summary>
    public static void Build(Scene scene)
    {
        FightTuning t = FightTuning.Default;
        ArenaBuilder.BuildFullRink(scene, new ArenaOptions(Goals: false));

        GameObject camera = scene.CreateObject(SharedNames.Camera);
        camera.AddComponent(CameraHabits.Play(t.CameraFov));
        // The music loops from the start at volume 0, so it stays silent until its volume is
        // raised.
        camera.AddComponent(new AudioSource { Clip = SoundBank.GameMusic, Loop = true, PlayOnAwake = true, Volume = 0f });
        // Prepares the interstitial when this scene's exit will be a fourth one.
        camera.AddComponent<ShowAd>();

        // Half the spacing goes to each side of the centre, so player minus enemy equals
        // t.Spacing, the offset the PositionController also gets. If Spacing were (0, 0, -1), the
        // player would stand at z -0.5 from the centre and the enemy at +0.5. The yaws passed
        // below are fixed at 0 and 180, so they do not follow a change in its direction.
        Vector3 playerAt = t.Centre + t.Spacing * 0.5f, enemyAt = t.Centre - t.Spacing * 0.5f;
        FightFighters.Parts player = FightFighters.Build(scene, t, SharedNames.Body, playerAt, 0f, TeamKit.Home, 17,
            FightNames.FakeHeadPositionPlayer, FightNames.HeadCollider, FightNames.CapsuleForBlock);
        // Only the enemy gets a wind-up; the player's keeps the default 0. The same t.EnemyWindUp
        // goes to this fighter's animation, to PunchAim through Parts.WindUp, to FightSwings and
        // to WindUpCue, so change it in the tuning, not at one of these places.
        FightFighters.Parts enemy = FightFighters.Build(scene, t, FightNames.Enemy, enemyAt, 180f, TeamKit.Away, 22,
            FightNames.FakeHeadPositionEnemy, FightNames.HeadColliderEnemy, FightNames.CapsuleForBlockEnemy, t.EnemyWindUp);
        FightRing.Parts ring = FightRing.Build(scene, t);
        FightUi.Parts ui = FightUi.Build(scene);

        GameObject boxObject = scene.CreateObject("UIBox");
        UIBox box = boxObject.AddComponent(new UIBox { plusMoneyObj = ui.PlusMoney });
        Pause(boxObject, ui);

        var spacing = player.Figure.AddComponent(new PositionController { enemy = enemy.Figure.Transform, offset = t.Spacing });
        var shooter = player.Figure.AddComponent(new ShootController
        {
            energy = ui.Energy, left = player.LeftFist, right = player.RightFist, positionController = spacing,
            power = t.PlayerPower, headMain = player.FakeHead, shootTrigger = player.HeadTrigger, blockTrigger = player.BlockTrigger,
        });
        // The starting power is that of the last rival in the list, so Rivals must hold at least
        // one entry or the index throws. FightLadder receives the same list together with this
        // controller.
        var cpu = enemy.Figure.AddComponent(new EnemyShootController
        {
            left = enemy.LeftFist, right = enemy.RightFist, positionController = spacing, power = t.Rivals[^1].Power,
            headMain = enemy.FakeHead, shootTrigger = enemy.HeadTrigger, blockTrigger = enemy.BlockTrigger,
        });
        // The two sides refer to each other, and cpu did not exist when shooter was created, so
        // this link is set afterwards.
        shooter.enemyShootController = cpu;
        shooter.uiBox = box;

        // Both heads take the returned CameraTargetBox, so the camera is wired before them.
        CameraTargetBox view = Camera(scene, camera, player, enemy, t);
        // Each head is given the other side's controller: cpu here, shooter for the enemy's head.
        // The component joins the object on which FightFighters already put the trigger collider
        // and the hit sounds.
        HitPlayer playerHead = player.HeadTrigger.GameObject.AddComponent(new HitPlayer
        {
            uiBox = box, animator = player.Animator, shootController = cpu, positionController = spacing, camera = view,
            materialHealhPlayer = ui.PlayerHealth,
        });
        EnemyMain enemyHead = enemy.HeadTrigger.GameObject.AddComponent(new EnemyMain
        {
            uiBox = box, animator = enemy.Animator, shootController = shooter, positionController = spacing, camera = view,
            materialHealhPlayer = ui.EnemyHealth,
        });
        HitBlock playerBlock = player.BlockTrigger.GameObject.AddComponent(new HitBlock { positionController = spacing, offsetBlock = t.BlockSpacing });
        HitBlock enemyBlock = enemy.BlockTrigger.GameObject.AddComponent(new HitBlock { positionController = spacing, offsetBlock = t.BlockSpacing });
        FightLadder ladder = boxObject.AddComponent(new FightLadder { Rivals = t.Rivals, Cpu = cpu, CpuHead = enemyHead, Box = box });
        // PlayerBlock has to be set by the time BlockLesson awakes, because it subscribes to
        // Blocked there and skips a null; without that subscription a block would not end the
        // lesson.
        boxObject.AddComponent(new BlockLesson { Ladder = ladder, Box = box, PlayerBlock = playerBlock, Lesson = ui.BlockLesson, Tip = ui.LossTip });

        // Before the hands' pass, which stops each fist at the other's face where the heads came to stand.
        boxObject.AddComponent(new HeadRoom
        {
            Player = player.Figure.Transform, Opponent = enemy.Figure.Transform,
            PlayerFace = player.HeadTrigger.Transform, OpponentFace = enemy.HeadTrigger.Transform, MinApart = t.HeadsApart,
        });
        Hands(player, enemy);
        Hands(enemy, player);
        player.Animator.AddStateBehaviour(0, FightAnimation.Idle, new IdleBehaviour());
        player.Animator.AddStateBehaviour(0, FighterAnimation.DodgeDownState, new DodgeDownBeh());
        enemy.Animator.AddStateBehaviour(0, FightAnimation.Idle, new EnemyIdleBehaviour());

        // The three held buttons are also handed to FightKeys, HeldMoveRetry and, in Pause, to
        // HeldButtons; a further held move would need adding in each of these places.
        Bind(ui, shooter);
        boxObject.AddComponent(new FightKeys
        {
            Player = shooter, BlockButton = ui.Block, DodgeBackButton = ui.DodgeBack, DodgeDownButton = ui.DodgeDown,
        });
        boxObject.AddComponent(new HeldMoveRetry
        {
            Player = shooter, BlockButton = ui.Block, DodgeBackButton = ui.DodgeBack, DodgeDownButton = ui.DodgeDown,
        });
        boxObject.AddComponent(new FightImpacts
        {
            Heads = [playerHead, enemyHead], Blocks = [playerBlock, enemyBlock],
            HitBurst = FightBursts.Hit(scene), BlockBurst = FightBursts.Block(scene),
        });
        GameObject swing = scene.CreateObject("PunchSwing");
        boxObject.AddComponent(new FightSwings
        {
            Player = player.Animator, Opponent = enemy.Animator,
            Swing = swing.AddComponent(new AudioSource { Clip = SoundBank.NearMissLow, Volume = 0.45f }),
            OpponentLead = t.EnemyWindUp,
        });
        GameObject breath = scene.CreateObject("WindUpBreath");
        boxObject.AddComponent(new WindUpCue
        {
            Opponent = enemy.Animator, LeftFist = enemy.LeftFist.Transform, RightFist = enemy.RightFist.Transform,
            Glint = FightBursts.Glint(scene), Lead = t.EnemyWindUp, BlockRim = ui.Block.GetComponent<UIImage>(), Callout = ui.BlockCallout,
            Breath = breath.AddComponent(new AudioSource { Clip = SoundBank.WindUp, Volume = 0.5f }),
        });
        boxObject.AddComponent(new FightStartBanner { Banner = ui.StartBanner });
        GameObject cheer = scene.CreateObject("CrowdCheer");
        // Home must be the player's team: FightCrowd reads the result from the player's side and
        // sends "win" to Home when the text is WinText, and "lose" otherwise.
        boxObject.AddComponent(new FightCrowd
        {
            Box = box, Home = ring.Home, Away = ring.Away, Controls = ui.Controls,
            Cheer = cheer.AddComponent(new AudioSource { Clip = SoundBank.Cheer, Volume = 0.8f }),
        });
    }

    /// <summary>The fight's pause, on the paused screen of the other games.</summary>
    private static void Pause(GameObject boxObject, FightUi.Parts ui)
    {
        FightUi.PauseParts p = ui.Pause;
        boxObject.AddComponent<SceneDimmer>();
        boxObject.AddComponent(new FightPause
        {
            PauseButton = p.Button, ResumeCorner = p.ResumeCorner, Resume = p.Resume, Restart = p.Restart, Menu = p.Menu, Settings = p.Settings,
            HeldButtons = [ui.Block, ui.DodgeBack, ui.DodgeDown],
        });
        // The face and caption handed over are those of the Restart button, which must therefore
        // carry a UIImage on its own object and a UIText on it or below it.
        boxObject.AddComponent(new PauseScreen
        {
            Panel = p.Panel,
            ContinueFace = p.Restart.GameObject.RequireComponent<UIImage>(),
            ContinueCaption = p.Restart.GameObject.GetComponentInChildren<UIText>()!,
            PausedCaption = Hud.HudCommonWidgets.PausedContinueCaption,
            PausedFace = Ui.UiPalette.Secondary,
            PausedFaceTop = Ui.UiPalette.SecondaryTop,
        });
    }

    /// <summary>The camera rides over the player's shoulder and looks at the opponent's head.</summary>
    private static CameraTargetBox Camera(Scene scene, GameObject camera, FightFighters.Parts player, FightFighters.Parts enemy, FightTuning t)
    {
        // Each anchor is a child of a figure, so the view moves with both fighters as they shift.
        Transform target = player.Figure.CreateChild(CameraTarget, t.CameraTarget).Transform;
        Transform look = enemy.Figure.CreateChild(CameraLook).Transform;
        // Places the camera at once with the same offsets CameraTargetBox receives, so the opening
        // view already matches the one it follows. The offsets are added as they are, not turned
        // with the figures.
        camera.Transform.Position = target.Position + t.CameraOffset;
        camera.Transform.LookAt(look.Position + t.CameraLook);
        return camera.AddComponent(new CameraTargetBox
        {
            targetPosition = target, targetRotation = look, offsetPosition = t.CameraOffset, offsetRotation = t.CameraLook,
        });
    }

    /// <summary>The hands stop at the front of the other's face, and the punches aim at it.</summary>
    private static void Hands(FightFighters.Parts self, FightFighters.Parts other)
    {
        FightTuning t = FightTuning.Default;
        // FakeHead hangs on the figure's root, while the head trigger hangs on the head bone and
        // moves with the animated head, so the two are not interchangeable. FistCentre is the same
        // value that centres the fist colliders.
        self.Figure.AddComponent(new FixDistance
        {
            leftHand = self.LeftHand, rightHand = self.RightHand, opponentHead = other.FakeHead,
            OpponentFace = other.HeadTrigger.Transform, FaceGap = t.FistFaceGap, FistCentre = t.FistCentre,
        });
        self.Figure.AddComponent(new PunchAim { Opponent = other.Figure.Transform, Lead = self.WindUp });
    }

    private static void Bind(FightUi.Parts ui, ShootController shooter)
    {
        // Each button needs both halves, start on press and end on release; with the release left
        // out, letting go of the button would not reach the shooter from here.
        ui.Block.OnPress.AddPersistent(shooter.blockButtonStart);
        ui.Block.OnRelease.AddPersistent(shooter.blockButtonEnd);
        ui.DodgeBack.OnPress.AddPersistent(shooter.dodgeBackButtonStart);
        ui.DodgeBack.OnRelease.AddPersistent(shooter.dodgeBackButtonEnd);
        ui.DodgeDown.OnPress.AddPersistent(shooter.dodgeDownButtonStart);
        ui.DodgeDown.OnRelease.AddPersistent(shooter.dodgeDownButtonEnd);
    }
}
