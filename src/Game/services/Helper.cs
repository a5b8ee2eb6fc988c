using System.Collections;
using System.Numerics;
using Platform;

namespace Game.Services;

/// <summary>Random picks and a timed callback; every draw comes from the shared random source.</summary>
public static class Helper
{
    /// <summary>Shuffles the list in place: each index in turn swaps with one drawn from itself to the end.</summary>
    public static void randomizeList(List<SceneObject> AllObjects)
    {
        for (int i = 0; i < AllObjects.Count; i++)
        {
            int j = Rand.Range(i, AllObjects.Count);
            (AllObjects[i], AllObjects[j]) = (AllObjects[j], AllObjects[i]);
        }
    }

    /// <summary>
    /// A random point in the box as placed in the world: the object's position plus its local scale times the box's
    /// center and size. The object's rotation is not applied. Draws are made for x, then y, then z.
    /// </summary>
    public static Vector3 GetRandomPointInBoxCollider(BoxCollider box)
    {
        Vector3 p = box.transform.position, k = box.transform.localScale;
        Vector3 centre = p + k * box.center, halfExtent = k * box.size * 0.5f;
        float x = Rand.Range(centre.X - halfExtent.X, centre.X + halfExtent.X);
        float y = Rand.Range(centre.Y - halfExtent.Y, centre.Y + halfExtent.Y);
        float z = Rand.Range(centre.Z - halfExtent.Z, centre.Z + halfExtent.Z);
        return new Vector3(x, y, z);
    }

    /// <summary>An element at an index drawn from [0, length - 1): never the last one of two or more. The array must not be empty.</summary>
    public static T GetOneFromArray<T>(T[] array) => array[Rand.Range(0, array.Length - 1)];

    /// <summary>Any element, drawn uniformly. The list must not be empty.</summary>
    public static T GetOneFromList<T>(List<T> list) => list[Rand.Range(0, list.Count)];

    /// <summary>
    /// A timed sequence that waits <paramref name="time"/> game seconds, then calls <paramref name="callback"/> once.
    /// Run it on the component whose life it belongs to: <c>component.StartCoroutine(Helper.waitThenCallback(t, cb))</c>.
    /// </summary>
    public static IEnumerator waitThenCallback(float time, Action callback)
    {
        yield return new WaitForSeconds(time);
        callback();
    }
}
