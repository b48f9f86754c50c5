namespace ZizFramework.Utilities;

/// <summary>Previews a throw that rebounds.</summary>
public sealed class TrajectoryUtility : Component
{
    /// <summary>One point for each step, the start left out. Only colliders with the tag bend the path; nothing ends it.</summary>
    /// <param name="direction">Its length scales the speed.</param>
    public static List<Vector3> GetTrajectoryPath(Vector3 startPosition, Vector3 direction, float sphereRadius, float speed, float bounceFactor,
        float deltaTime, int numberOfTimeSteps, string objectToBounceOfTag, int layerMask)
    {
        var path = new List<Vector3>();
        var fall = Physics.Gravity * (deltaTime * deltaTime);
        var (step, current, touched) = (direction * speed * deltaTime, startPosition, new Collider[1]);
        for (var i = 0; i < numberOfTimeSteps; i++)
        {
            var previous = current;
            step += fall;
            current += step;
            var isNearWall = Physics.OverlapSphere(current, sphereRadius, touched, new LayerMask(layerMask)) > 0
                && touched[0].SceneObject.Tag == objectToBounceOfTag;
            if (isNearWall && Physics.SphereCast(previous, 0.5f, step, out var hit, maxDistance: 1))
            {
                step = Vector3.Reflect(step, hit.Normal).Normalized * (step.Length() * bounceFactor) + fall;
                current = hit.Point + step;
            }

            path.Add(current);
        }

        return path;
    }
}
