namespace Quorvix.Pelmora.Softbody;

/// <summary>What the four kinds of jump do to a character.</summary>
public interface IJump
{
    void Skip(Vector2 heading);

    void Jump(Vector3 heading);

    void DoubleJump(Vector2 input);

    void DoubleSkip(Vector2 input);
}
