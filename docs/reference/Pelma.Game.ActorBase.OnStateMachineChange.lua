---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}
Pelma.Game.ActorBase = Pelma.Game.ActorBase or {}

--- Told the animator and the short-name hash, as Engine.Animator.StringToHash gives it, of the state that was entered or left.
---@class Pelma.Game.ActorBase.OnStateMachineChange
---@field New fun(callback: fun(animator: Engine.Animator, hash: integer)): fun(animator: Engine.Animator, hash: integer) # Gives back the function itself, once it is checked to be a function, for where the shell asks for this kind: a script may as well pass the function. Told the animator and the short-name hash, as Engine.Animator.StringToHash gives it, of the state that was entered or left. nil, or anything but a function, is an error.
Pelma.Game.ActorBase.OnStateMachineChange = {}
