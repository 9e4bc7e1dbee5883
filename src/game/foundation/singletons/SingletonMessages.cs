/*
 * Words the error or warning that the scene singletons log when their lookup finds nothing.
 */
namespace _game.Scripts.Utility;

internal static class SingletonMessages
{
    public static string Missing<T>() =>
        $"An instance of {typeof(T).FullName} is needed in the scene, but there is none.";
}
