using Sleetfold.Game.Frontend;

namespace Sleetfold.Content.Frontend;

/// <summary>
/// The menu controller's operations as the scene binds them to its buttons: per game (index = game number − 1;
/// the purchase ones are null for game 1, which is never sold; the versus ones for the games with no versus play) and
/// per level of the two grids (index = level − 1).
/// </summary>
public sealed record MenuBindings(
    Action[] StartGame,
    Action?[] Unlock,
    Action?[] Yes,
    Action?[] No,
    Action[] ShootingLevel,
    Action[] GoalLevel)
{
    public Action?[] Versus { get; init; } = [];

    public static MenuBindings Of(MenuCameraSimple m) => new(
        [m.startGame_1, m.startGame_2, m.startGame_3, m.startGame_4, m.startGame_5],
        [null, m.clickToUnlock_2, m.clickToUnlock_3, m.clickToUnlock_4, m.clickToUnlock_5],
        [null, m.yes2, m.yes3, m.yes4, m.yes5],
        [null, m.no2, m.no3, m.no4, m.no5],
        [m.loadLvl_1, m.loadLvl_2, m.loadLvl_3, m.loadLvl_4, m.loadLvl_5, m.loadLvl_6, m.loadLvl_7, m.loadLvl_8, m.loadLvl_9],
        [m.loadLvlGoal_1, m.loadLvlGoal_2, m.loadLvlGoal_3, m.loadLvlGoal_4, m.loadLvlGoal_5, m.loadLvlGoal_6, m.loadLvlGoal_7, m.loadLvlGoal_8, m.loadLvlGoal_9])
    {
        Versus = [null, null, m.StartShootoutVersus, m.StartFightVersus, null],
    };
}
