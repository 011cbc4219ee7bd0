---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Plays a Timeline on the objects below its own, by the scaled frame time. Each track is bound to a component: a transform track to the object at its target path, a camera track to a CameraBrain, given by its target or by PlayableDirector.SetBinding. A timeline that cannot be read, or that names an object that is not there, is an error line naming the director's object; what cannot be bound stays still.
---@class Engine.PlayableDirector : Engine.Component
---@field asset Engine.TextAsset? # The timeline's JSON. Setting it stops the director and reads it afresh.
---@field duration number # (read-only) The timeline's length in seconds; 0 without one that can be read.
---@field playOnAwake boolean # Starts playing when it wakes; on unless set.
---@field state Engine.PlayState # (read-only) Whether it is playing, paused or stopped.
---@field time number # Seconds into the timeline. Set while paused or playing, the tracks go there at once.
---@field wrapMode Engine.DirectorWrapMode # What it does at the timeline's end; Hold unless set. Codes: 0 Hold, 1 Loop, 2 None; any other number is an error.
---@field Evaluate fun(self: Engine.PlayableDirector) # Puts every bound object where the tracks have it at PlayableDirector.time.
---@field GetBinding fun(self: Engine.PlayableDirector, track: integer): Engine.Component? # What a track drives, by its index from 0; nil when unbound, or for an index outside the tracks.
---@field Pause fun(self: Engine.PlayableDirector) # Holds the timeline where it is, while it plays.
---@field Play fun(self: Engine.PlayableDirector) # From where it was paused, or from the start.
---@field SetBinding fun(self: Engine.PlayableDirector, track: integer, target: Engine.Component?) # What a track drives from now on; none unbinds it.
---@field Stop fun(self: Engine.PlayableDirector) # Back to 0, and its tracks let go of what they drove; the objects stay where they were put.
Engine.PlayableDirector = {}
