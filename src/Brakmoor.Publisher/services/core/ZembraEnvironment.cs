/*
 * Names the two environments; Development is the enum's default value.
 */
namespace Brakmoor.Publisher;

public enum ZembraEnvironment
{
    Development,
    Production,
}
