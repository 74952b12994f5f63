/*
 * Declares callback types that take one value or none and return nothing.
 */
namespace Underneath;

public delegate void IntAction(int value);

public delegate void FloatAction(float value);

public delegate void StringAction(string value);

public delegate void BoolAction(bool value);

public delegate void SimpleCallback();
