/*
 * Signals a request that cannot be met, such as an unknown group.
 */
namespace Velmor.Framework;

public sealed class FrameworkException(string message) : Exception(message);
