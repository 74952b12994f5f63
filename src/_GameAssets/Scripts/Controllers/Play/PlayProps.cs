namespace Underneath;

/// <summary>The objects of a scene that dress the play and the win.</summary>
public sealed record PlayProps(
    SceneObject ResultSuccessCheck, TutorialHand TutorialHand,
    WinConfettiEffect Confetti, PuzzleEnviroment Lighting, EraserSprite Eraser);
