namespace Sleetfold.Engine.Routines;

/// <summary>What owns a routine: once it is destroyed, its routines never step again.</summary>
public interface IRoutineOwner
{
    bool IsDestroyed { get; }
}
