---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Plays a video file into a texture, with its sound, on unscaled time. Nothing here waits for the decoder: opening and seeking end in a later frame, with an event.
---@class Engine.VideoPlayer : Engine.Component
---@field canPlay boolean # (read-only) Whether a video is open and has its first picture.
---@field duration number # (read-only) The video's length in seconds; 0 while nothing is open or until it has opened.
---@field isPlaying boolean # (read-only) Whether it plays: a video is open with its first picture, and it was asked to play.
---@field loops boolean # Starts over at the end in place of stopping; off unless set. Set once the video has finished, it does not start it again: Play does.
---@field picture Engine.Texture? # (read-only) The texture that it plays into: nil until the first frame is ready, and destroyed when the video is closed.
---@field time number # (read-only) Seconds into the video, 0 while nothing is open. A seek moves it when the picture of that time has arrived.
---@field volume number # The loudness of its sound, from 0 to 1; 1 unless set. A value above 1 is louder, up to 4, and one below 0 is silent. A new value is heard from the player's next frame step.
---@field AddReported fun(self: Engine.VideoPlayer, listener: fun(arg1: Engine.VideoPlayer, arg2: Engine.VideoEvent)) # Adds a listener: Listeners told of the first picture, a finished seek, the end of the video and a failure, with the player and the event, in a later frame than the call that caused it. AddReported adds one; RemoveReported takes off one adding of it, and one never added changes nothing.
---@field Close fun(self: Engine.VideoPlayer) # Stops and closes the video and destroys its picture; nothing is reported.
---@field Open fun(self: Engine.VideoPlayer, address: string, autoPlay?: boolean) # Closes what is open, and opens a video in the background: a file path (a relative one counts from the process's working folder; UtilTool.GetLocalPath gives the writable folder's), a "file://" address, or a "jar:file://ARCHIVE!/ENTRY" address of an entry in a zip file. The first picture is reported as FirstFrameReady; a missing or unreadable file, or an empty address, is an error line and Failed. With autoPlay it plays from then. Defaults: autoPlay = false.
---@field Pause fun(self: Engine.VideoPlayer) # Holds the video where it is, fading its sound out; while a video is still opening, it undoes autoPlay.
---@field Play fun(self: Engine.VideoPlayer) # Plays from where it is, once its first picture is there; a video that has finished starts over. With nothing open it has no lasting effect: Open sets the wish to play afresh.
---@field RemoveAllListeners fun(self: Engine.VideoPlayer) # Drops every listener of Reported.
---@field RemoveReported fun(self: Engine.VideoPlayer, listener: fun(arg1: Engine.VideoPlayer, arg2: Engine.VideoEvent)) # Takes off the listener as added last; one that was never added changes nothing.
---@field Rewind fun(self: Engine.VideoPlayer) # Back to time 0 at once, without an event; nothing while no video is open.
---@field Seek fun(self: Engine.VideoPlayer, seconds: number) # Goes to so many seconds into the video, kept within 0 and its duration, and reports SeekFinished when that picture has arrived. It goes on playing or stays paused, as it was. Does nothing while no video is open or until it has opened, as long as duration reads 0.
Engine.VideoPlayer = {}
