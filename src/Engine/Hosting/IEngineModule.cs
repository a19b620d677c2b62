namespace Quenthorn.Engine;

/// <summary>An engine subsystem (physics, navigation, rendering) that takes part in the frame.</summary>
internal interface IEngineModule
{
    /// <summary>After FixedUpdate, inside each fixed step: the physics step and its callbacks.</summary>
    void FixedStep(float deltaSeconds) { }

    /// <summary>After Update and the routines, before LateUpdate: agents and other movers.</summary>
    void AfterUpdate(float deltaSeconds) { }

    /// <summary>After LateUpdate and scene operations, before drawing: visibility and the like.</summary>
    void BeforeRender() { }
}
