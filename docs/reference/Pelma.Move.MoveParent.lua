---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Move = Pelma.Move or {}

--- What a move of an object should be: where to, how long and after what delay, at a speed factor. It only keeps the description; nothing here moves the object.
---@class Pelma.Move.MoveParent
---@field Delay number # (read-only) The delay before the move, in seconds, divided by the speed factor; 0 unless set.
---@field OnMoveBegin (fun())? # Never called here; nil unless set.
---@field OnMoveEnded (fun())? # Told by MoveParent.OnMoveCompleteCall; nil unless set.
---@field Time number # (read-only) How long the move takes, in seconds, divided by the speed factor; 0 unless set.
---@field targetPos Engine.Vector3 # Where the move goes, in world space; MoveTo sets it. (0, 0, 0) unless set.
---@field transform Engine.Transform? # The object whose move it describes, given when it is made.
---@field Dispose fun(self: Pelma.Move.MoveParent) # Lets go of the object, the target and the callbacks.
---@field MovePath fun(self: Pelma.Move.MoveParent, parent: Engine.Transform, time: number, delay?: number) # Keeps the length and the delay, as the other MovePath does; the world positions of the parent's direct children are read and not kept, and the target stays as it was. Defaults: delay = 0.
---@field MovePath fun(self: Pelma.Move.MoveParent, posList: Engine.Vector3[], time: number, delay?: number) # Keeps the length and the delay; the target stays as it was. Defaults: delay = 0.
---@field MoveTo fun(self: Pelma.Move.MoveParent, targetPos: Engine.Vector3, time: number, delay?: number) # Keeps the target, the length in seconds and the delay in seconds of the move. Defaults: delay = 0.
---@field MoveToEx fun(self: Pelma.Move.MoveParent, x: number, y: number, z: number, time: number, delay?: number) # Keeps the target, the length and the delay, as MoveTo does. Defaults: delay = 0.
---@field New fun(owner: Engine.Transform?): Pelma.Move.MoveParent # What a move of an object should be: where to, how long and after what delay, at a speed factor. It only keeps the description; nothing here moves the object.
---@field OnMoveCompleteCall fun(self: Pelma.Move.MoveParent, args: any) # Calls OnMoveEnded; a mover calls it when the move ends.
---@field OnMoveStepCallback fun(self: Pelma.Move.MoveParent, args: any) # Does nothing; a mover calls it at each step.
---@field SetSpeed fun(self: Pelma.Move.MoveParent, speed: number) # Sets the speed factor, which divides the delay and the length; 1 unless set. Nothing checks it: at 0 both read as infinite, or as not a number while they are 0, and a negative factor makes them negative.
---@field StopMove fun(self: Pelma.Move.MoveParent) # Does nothing: nothing here moves the object.
Pelma.Move.MoveParent = {}
