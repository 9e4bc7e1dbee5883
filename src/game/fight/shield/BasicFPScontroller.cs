using Ringside.Engine.Input;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Shield;

/// <summary>
/// A walker seen through its own eyes, which shoots a laser where it looks. Shift runs, R starts the scene again and
/// F switches slow motion.
/// </summary>
public sealed class BasicFPScontroller : Component
{
    private const float SlowMotion = 0.1f;
    private const float BeamSeconds = 0.1f;

    public float walkSpeed = 3f;
    public float runSpeed = 8f;
    public float jumpSpeed = 3f;
    public float gravity = 9.8f;
    public required Camera playerCamera;
    public float lookSpeed;
    public float lookXLimit = 45f;
    public required LineRenderer lineRenderer;
    public CharacterController? characterController;
    public Vector3 moveDirection;
    public float rotationX;
    public float hitSize = 0.4f;
    public float damageOnHit = 1f;
    public bool canMove = true;

    private bool _isPointerKnown;

    protected override void OnFirstFrame()
    {
        characterController = SceneObject.Get<CharacterController>();
        Pointer.SetLocked(true);
    }

    protected override void OnUpdate()
    {
        if (characterController is null)
            return;
        Walk(characterController);
        if (canMove)
            Look();

        if (Pointer.WasPressed)
            Shoot();
        if (Keyboard.WasPressed(Key.R))
            Scene.Load(Scene.Name);
        if (Keyboard.WasPressed(Key.F))
            Clock.TimeScale = Clock.TimeScale == 1f ? SlowMotion : 1f;
    }

    protected override void OnDisabled() => Pointer.SetLocked(false);

    private void Walk(CharacterController controller)
    {
        var speed = Keyboard.IsHeld(Key.Shift) ? runSpeed : walkSpeed;
        var forwardSpeed = canMove ? speed * InputAxes.Get(InputAxes.Vertical) : 0f;
        var sideSpeed = canMove ? speed * InputAxes.Get(InputAxes.Horizontal) : 0f;

        var fallSpeed = moveDirection.Y;
        moveDirection = Transform.Forward * forwardSpeed + Transform.Right * sideSpeed;
        moveDirection.Y = fallSpeed;
        if (InputAxes.IsHeld(InputAxes.Jump) && canMove && controller.IsGrounded)
            moveDirection.Y = jumpSpeed;
        if (!controller.IsGrounded)
            moveDirection.Y -= gravity * Clock.DeltaTime;
        controller.Move(moveDirection * Clock.DeltaTime);
    }

    private void Look()
    {
        // The first movement is the jump from nowhere to where the pointer happens to be.
        if (!_isPointerKnown)
        {
            _isPointerKnown = Pointer.Delta != Vector2.Zero;
            return;
        }
        rotationX -= InputAxes.Get(InputAxes.MouseY) * lookSpeed;
        rotationX = Math.Clamp(rotationX, -lookXLimit, lookXLimit);
        playerCamera.Transform.LocalRotation = Rotations.Euler(rotationX, 0f, 0f);
        Transform.Rotation =
            Rotations.Around(Vector3.UnitY, InputAxes.Get(InputAxes.MouseX) * lookSpeed) * Transform.Rotation;
    }

    private void Shoot()
    {
        var eye = playerCamera.Transform;
        if (PhysicsWorld.CastRay(eye.Position, eye.Forward) is { Collider.Body: { } body } hit)
            StartRoutine(Laser(hit, body));
    }

    private IEnumerator<Wait> Laser(RayHit hit, Body body)
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(playerCamera.Transform.Position - Vector3.UnitY);
        lineRenderer.Points.Add(hit.Point);
        for (var t = 0f; t < 1f; )
        {
            t += Clock.DeltaTime / BeamSeconds;
            lineRenderer.OwnMaterial.SetFloat(ShaderProperty.Distance, t);
            yield return Wait.NextFrame;
        }
        body.SceneObject.Get<ShieldController>()?.GetHit(hit.Point, hit.Normal, hitSize, damageOnHit);
    }
}
