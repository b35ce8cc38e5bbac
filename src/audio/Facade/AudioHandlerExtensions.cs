/*
 * Lets requests take a StreamGroup in place of a bare index, by casting it to the int that
 * AudioHandler.Group stores.
 */
using Tovra.Audio;

namespace Tovra;

public static class AudioHandlerExtensions
{
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group) =>
        handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group) => handler.Group(group);

    public static AudioStreamContainer Container(this StreamGroup group) => AudioController.GetGroup(group);
}
