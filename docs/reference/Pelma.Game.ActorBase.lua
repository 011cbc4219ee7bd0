---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- An entity whose body carries an Animator. It tells the scripts when a state is entered and left and fires the frame events of the state it is in. Main thread only.
---@class Pelma.Game.ActorBase : Pelma.Game.EntityBase
---@field AnimHash integer # (read-only) The hash of the state last asked to play; -1 before any.
---@field AnimtionEvent Pelma.Game.FrameEvent # The timed events of the state it plays, fired as the animator passes their times.
---@field IsPlaying boolean # (read-only) Whether a state was entered and not yet left.
---@field OnStateEnterCallback (fun(animator: Engine.Animator, hash: integer))? # Called with the animator and the state's short-name hash when a state is entered.
---@field OnStateLeaveCallback (fun(animator: Engine.Animator, hash: integer))? # Called with the animator and the state's short-name hash when a state is left.
---@field condition integer # A free value of the scripts' own; the actor never acts on it. 0 unless set.
---@field mAnimator Engine.Animator? # The first active animator of the body.
---@field Play fun(self: Pelma.Game.ActorBase, hash: integer) # Starts the state of that short-name hash at once; a negative hash does nothing.
---@field Play fun(self: Pelma.Game.ActorBase, name: string) # Starts the named state at once; the name is trimmed first.
---@field Replay fun(self: Pelma.Game.ActorBase) # Starts the state last asked to play again; nothing before any.
---@field SetInteger fun(self: Pelma.Game.ActorBase, name: string, value: integer) # Sets an integer parameter of the body's animator by name; nothing without one.
---@field SetSpeed fun(self: Pelma.Game.ActorBase, speed: number) # Sets how fast the body's animator plays, 1 for its normal speed, and keeps it for the animator of the next body.
---@field Stop fun(self: Pelma.Game.ActorBase) # Stops the body's animator where it is; Play starts it again.
Pelma.Game.ActorBase = {}
