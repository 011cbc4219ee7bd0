---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Plays a video file into a texture, with its sound, on unscaled time. Nothing here waits for the decoder: opening and seeking end in a later frame, with an event.
---@class Engine.VideoPlayer : Engine.Component
---@field canPlay boolean # (read-only) Whether a video is open and has its first picture.
---@field duration number # (read-only) In seconds; 0 while nothing is open.
---@field isPlaying boolean # (read-only) Whether it plays: a video is open with its first picture, and it was asked to play.
---@field loops boolean # Starts over at the end in place of stopping; off unless set.
---@field picture Engine.Texture? # (read-only) Nil until the first frame is ready. It is destroyed when the video is closed.
---@field time number # (read-only) In seconds. A seek moves it when the picture of that time has arrived.
---@field volume number # The loudness of its sound, from 0 to 1; 1 unless set.
---@field AddReported fun(self: Engine.VideoPlayer, listener: fun(arg1: Engine.VideoPlayer, arg2: Engine.VideoEvent)) # Told of the first picture, a finished seek, the end of the video and a failure, with the player.
---@field Close fun(self: Engine.VideoPlayer) # Stops and closes the video and destroys its picture; nothing is reported.
---@field Open fun(self: Engine.VideoPlayer, address: string, autoPlay?: boolean) # Closes what is open, and opens a file or an address within the package. Defaults: autoPlay = false.
---@field Pause fun(self: Engine.VideoPlayer) # Holds the video where it is, fading its sound out.
---@field Play fun(self: Engine.VideoPlayer) # A video that has finished starts over.
---@field RemoveAllListeners fun(self: Engine.VideoPlayer) # Drops every listener of Reported.
---@field RemoveReported fun(self: Engine.VideoPlayer, listener: fun(arg1: Engine.VideoPlayer, arg2: Engine.VideoEvent)) # Told of the first picture, a finished seek, the end of the video and a failure, with the player.
---@field Rewind fun(self: Engine.VideoPlayer) # Back to time 0 at once, without an event.
---@field Seek fun(self: Engine.VideoPlayer, seconds: number) # Does nothing while no video is open. It goes on playing or stays paused, as it was.
Engine.VideoPlayer = {}
