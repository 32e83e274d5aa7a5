/*
 * Declares the void callback signatures that game code shares, each with at most one argument.
 */
namespace Tarvolen;

public delegate void SimpleCallback();

public delegate void SimpleBoolCallback(bool value);

public delegate void SimpleIntCallback(int value);

public delegate void SimpleFloatCallback(float value);

public delegate void SimpleStringCallback(string value);

public delegate void SimpleVector2Callback(Vector2 value);
