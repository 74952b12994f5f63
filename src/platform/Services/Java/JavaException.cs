/*
 * The one exception type for failures in reaching the Java side.
 */
namespace Underneath.Services;

public sealed class JavaException(string message, Exception? cause = null) : Exception(message, cause);
