/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Zivuveri.Content;

internal static class Placeholder;
