/*
 * Declares an empty static class, which cannot be instantiated or inherited.
 */
namespace Zivuveri.Studio;

internal static class Placeholder;
