/*
 * Tells a voice to sound, to fade and wait, or to fade and leave its bus.
 */
namespace Hatchvale.Engine.Audio;

internal enum VoiceState
{
    Playing,
    Paused,
    Stopped,
}
