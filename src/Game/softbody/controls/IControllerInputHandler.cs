namespace Quorvix.Pelmora.Softbody;

/// <summary>Whoever drives the local character. It need answer only what its character can do.</summary>
public interface IControllerInputHandler
{
    void Aim(float movement);

    void HoldAim(bool value);

    void HoldAttack();

    void ReleaseAttack() { }

    void Skip(Vector2 heading) { }

    void CancelJump() { }

    void InitJump() { }

    void RegisteredJump(Vector3 direction) { }

    void DodgeDown() { }

    void Slide(Vector2 heading) { }

    void Move(bool move) { }

    void Move(Vector2 direction) { }
}
