namespace Quorvix.Engine.Physics;

// Enabled components on a collider's object, and on the object of its body, are called after the step through these.

/// <summary>Hears that a collider began to overlap, where either of the two is a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEntered(Collider other);
}

/// <summary>Hears in every later step that the overlap goes on.</summary>
public interface ITriggerStay
{
    void OnTriggerStayed(Collider other);
}

/// <summary>Hears that the overlap ended, also because a collider was switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExited(Collider other);
}

/// <summary>Hears that two solid colliders, one of them on a dynamic body, began to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEntered(in Collision collision);
}

/// <summary>Hears in every later step that they still touch.</summary>
public interface ICollisionStay
{
    void OnCollisionStayed(in Collision collision);
}

/// <summary>Hears that they parted. The record holds the two colliders and nothing else.</summary>
public interface ICollisionExit
{
    void OnCollisionExited(in Collision collision);
}
