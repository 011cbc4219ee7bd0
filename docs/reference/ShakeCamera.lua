---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Shakes its object with smooth noise whose strength follows a stress value and fades to nothing over the shake's time, after every frame step. While it shakes, the local position is the noise's offset from the parent's origin and the local rotation the noise's turn, whatever the pose was, so it suits an object at its parent's origin. Once the time is up it holds the pose it started from until ShakeCamera.StopShake.
---@class ShakeCamera : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only) Its own transform, from the time it woke until it is destroyed.
---@field DoShake fun(self: ShakeCamera, stress: number, useTime: number) # Starts a shake for useTime seconds of scaled time, replacing one under way, of a strength of stress raised to the template's power (1 unless set): 1 moves the object up to its template's largest offsets, 1 unit and 15 degrees on each axis unless set. It fades to nothing as its time runs out; a shake started during another starts weaker, since the fade counts the earlier shake's time too, and returns to the pose from before the first. A useTime of 0 or less puts the object back at the next late step. A stress of 0 holds the object at its parent's origin, unturned, for the time, and one above 1 goes beyond the largest offsets. A negative stress shakes as hard as its size would: mirrored with an odd power, or one that is not a whole number, and not with an even one. A time scale of 0 holds the shake.
---@field StopShake fun(self: ShakeCamera) # Ends the shake at once and puts the object back where it was before it; before any shake, where it was as it woke.
ShakeCamera = {}
