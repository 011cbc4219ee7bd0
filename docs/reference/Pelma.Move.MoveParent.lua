---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Move = Pelma.Move or {}

--- What a move of an object should be: where to, how long and after what delay, at a speed factor. It only keeps the description; nothing here moves the object.
---@class Pelma.Move.MoveParent
---@field Delay number # (read-only) The delay at the speed factor.
---@field OnMoveBegin (fun())? # Never called here.
---@field OnMoveEnded (fun())? # Told by MoveParent.OnMoveCompleteCall.
---@field Time number # (read-only) The length at the speed factor.
---@field targetPos Engine.Vector3
---@field transform Engine.Transform?
---@field Dispose fun(self: Pelma.Move.MoveParent)
---@field MovePath fun(self: Pelma.Move.MoveParent, parent: Engine.Transform, time: number, delay?: number) # Through the world positions of the parent's direct children, in order.
---@field MovePath fun(self: Pelma.Move.MoveParent, posList: Engine.Vector3[], time: number, delay?: number) # Keeps the length and the delay; the target stays as it was.
---@field MoveTo fun(self: Pelma.Move.MoveParent, targetPos: Engine.Vector3, time: number, delay?: number)
---@field MoveToEx fun(self: Pelma.Move.MoveParent, x: number, y: number, z: number, time: number, delay?: number)
---@field New fun(owner: Engine.Transform?): Pelma.Move.MoveParent # What a move of an object should be: where to, how long and after what delay, at a speed factor. It only keeps the description; nothing here moves the object.
---@field OnMoveCompleteCall fun(self: Pelma.Move.MoveParent, args: any)
---@field OnMoveStepCallback fun(self: Pelma.Move.MoveParent, args: any)
---@field SetSpeed fun(self: Pelma.Move.MoveParent, speed: number)
---@field StopMove fun(self: Pelma.Move.MoveParent)
Pelma.Move.MoveParent = {}
