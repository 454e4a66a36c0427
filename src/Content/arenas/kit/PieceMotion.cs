namespace Quorvix.Pelmora.Content;

/// <summary>Endless little movements that keep scenery alive.</summary>
public static class PieceMotion
{
    extension(SceneObject part)
    {
        /// <param name="seconds">For one turn.</param>
        public Animator AddSpin(Vector3 axis, float seconds) =>
            part.Add(new Animator
            {
                Controller = new AnimationClip("Spin", seconds, loop: true)
                .Turn("", time => axis * (360f * time / seconds))
            });

        /// <summary>Rises that far and sinks again, as on water or in the air.</summary>
        public Animator AddBob(float height, float seconds) =>
            part.Add(new Animator
            {
                Controller = new AnimationClip("Bob", seconds, loop: true)
                .Move("", time => Vector3.Up * (height / 2f * (1f - MathF.Cos(MathF.Tau * time / seconds))))
            });

        /// <summary>Adds a child with a model that may move, in the world's colours.</summary>
        public SceneObject AddPart(string name, Shape model, Vector3 position = default, Material? material = null)
        {
            var child = part.Child(name, position);
            child.AddModel(model, material ?? Materials.Level);
            return child;
        }
    }
}
