---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Plays a timeline (docs/content.md gives its format) on the objects below its own, by the scaled frame time. Each track is bound to a component: a transform track to the object at its target path, a camera track to a CameraBrain, given by its target or by PlayableDirector.SetBinding. A timeline that cannot be read, or that names an object that is not there, is an error line naming the director's object; what cannot be bound stays still.
---@class Engine.PlayableDirector : Engine.Component
---@field asset Engine.TextAsset? # The timeline's JSON; nil by default, and with none, or a destroyed one, it has no timeline and plays nothing. Setting it, even to the same one, stops the director and reads it afresh.
---@field duration number # (read-only) The timeline's length in seconds; 0 without one that can be read.
---@field playOnAwake boolean # Starts playing on its first frame, if it is stopped then; on unless set. It is read only then, so setting it later changes nothing.
---@field state Engine.PlayState # (read-only) Whether it is playing, paused or stopped; stopped at first, and again when it is disabled, its asset is set, or a timeline with wrapMode None ends.
---@field time number # Seconds into the timeline, 0 at first; a negative value or NaN is kept as 0, and one past the end puts the tracks at their last keys. Set while paused or playing, the tracks go there at once; set while stopped, it is where PlayableDirector.Play begins.
---@field wrapMode Engine.DirectorWrapMode # What it does at the timeline's end; Hold unless set. Codes: 0 Hold, 1 Loop, 2 None; any other number is an error.
---@field Evaluate fun(self: Engine.PlayableDirector) # Puts every bound object where the tracks have it at PlayableDirector.time, even while stopped; without a timeline that can be read it does nothing.
---@field GetBinding fun(self: Engine.PlayableDirector, track: integer): Engine.Component? # What a track drives, by its index from 0; nil when unbound, or for an index outside the tracks.
---@field Pause fun(self: Engine.PlayableDirector) # Holds the timeline where it is, while it plays; otherwise it does nothing.
---@field Play fun(self: Engine.PlayableDirector) # Plays from PlayableDirector.time: from where it was paused, or from the start after a stop. Without a timeline that can be read it does nothing.
---@field SetBinding fun(self: Engine.PlayableDirector, track: integer, target: Engine.Component?) # What a track, by its index from 0, drives from now on: a transform track moves the target's object, a camera track shows its shots through a CameraBrain and drives any other component not at all; nil unbinds it. An index outside the tracks, or a director without a timeline that can be read, is an error.
---@field Stop fun(self: Engine.PlayableDirector) # Back to 0, and its tracks let go of what they drove; the objects stay where they were put. On a stopped director it does nothing, and a time set while stopped stays.
Engine.PlayableDirector = {}
