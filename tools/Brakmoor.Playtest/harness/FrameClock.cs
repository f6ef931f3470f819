using Microsoft.Extensions.Time.Testing;

namespace Brakmoor.Playtest;

/// <summary>A wall clock that moves only with the frames, and always starts on the same morning.</summary>
sealed class FrameClock() : FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
