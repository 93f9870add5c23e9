namespace Cordon.Engine;

/// <summary>The hooks that run in every step. Each is the component method of the same name, after "On".</summary>
enum Hook { Step, Animate, StepEnd, Settle }
