namespace Pellovan.Game.Characters;

/// <summary>One frame's wishes for the player's movement. The axes are relative to the rotation.</summary>
public readonly record struct PlayerCharacterInputs(
    float MoveAxisForward,
    float MoveAxisRight,
    Quaternion CameraRotation,
    bool JumpDown = false,
    bool CrouchDown = false,
    bool CrouchUp = false);

/// <summary>Turns the joystick on its node into the player's heading and pace. Up the screen is the world's +z.</summary>
public sealed class PlayerInputController : Component, ILateUpdate, IDragHandler
{
    PlayerHumanMovementController _playerHumanMovementController = null!;
    DynamicJoystick joystick = null!;

    public bool lockMovementInput { get; set; }
    public bool lockLookInput { get; set; }

    /// <summary>The heading that he turns to: the stick's, or his target's while the stick is centred.</summary>
    public float yRotation { get; set; }

    public float cameraInputSensitivity { get; private set; } = 2;
    public Vector3 currentMouseRotation { get; private set; }
    public bool rotatingCamera { get; private set; }
    public bool isInCombat { get; private set; }

    public void OnLateUpdate() => HandleCharacterInput();

    public void HandleCharacterInput()
    {
        var isFree = !lockMovementInput;
        if (isFree && joystick._joystickDirection != Vector2.Zero)
        {
            yRotation = Maths.Repeat(joystick._joystickDirection.OnGround().Yaw(), 360);
        }

        _playerHumanMovementController.SetInputs(new PlayerCharacterInputs(
            MoveAxisForward: isFree ? Maths.Clamp01(joystick._joystickSpeed) : 0,
            MoveAxisRight: 0,
            CameraRotation: Rotations.Yaw(yRotation),
            JumpDown: isFree && App.Keyboard.WentDown(Key.Space)));
    }

    public void OnPointerDrag(PointerEvent pointerEvent)
    {
        if (!lockLookInput)
        {
            currentMouseRotation += Vector3.UnitY * (pointerEvent.Delta.X * cameraInputSensitivity / 10);
        }
    }

    public void CameraInteraction(bool interacting) => rotatingCamera = interacting;

    public void UpdateSensitivity(float sensitivity) => cameraInputSensitivity = sensitivity;

    public void SetPlayerRotation(float rotation) => yRotation = rotation;

    public void SetIsInCombat(bool inCombat) => isInCombat = inCombat;

    protected override void OnStart()
    {
        joystick = Node.Require<DynamicJoystick>();
        _playerHumanMovementController = Scene.Require<PlayerHumanMovementController>();
        currentMouseRotation = _playerHumanMovementController.Node.Euler;
    }
}
