---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- An entity whose body carries an Animator. It tells the scripts when a state is entered and left and fires the frame events of the state it is in. Main thread only.
---@class Pelma.Game.ActorBase : Pelma.Game.EntityBase
---@field AnimHash integer # (read-only) The hash of the state last played by Play while there was an animator; -1 before any and after the actor is handed back.
---@field AnimtionEvent Pelma.Game.FrameEvent # The timed events of the state it plays, fired as the animator passes their times in each pass of whatever state it is in; on entering a state, those from 0 to where that state has got. An empty list unless events are added.
---@field IsPlaying boolean # (read-only) Whether a state was entered and not yet left; a looping state counts as left after its first pass.
---@field OnStateEnterCallback (fun(animator: Engine.Animator, hash: integer))? # Called with the animator and the state's short-name hash when the animator is first seen in a state, after the frame step in which it got there; a transition counts once it has ended. Nil unless set.
---@field OnStateLeaveCallback (fun(animator: Engine.Animator, hash: integer))? # Called with the animator and the state's short-name hash once for each state entered: when it reaches 0.99 of a pass, or when another state takes its place, whichever comes first; a looping state fires it once. Nil unless set.
---@field condition integer # A free value of the scripts' own; the actor never acts on it. 0 unless set.
---@field mAnimator Engine.Animator? # The animator that it plays on: the first active one of the body, taken each time a body is put in place; nil before that, and one set from a script is played on until the next body. The calls that act on it do nothing while it is nil or destroyed.
---@field Play fun(self: Pelma.Game.ActorBase, hash: integer) # Starts the state of that short-name hash, as Engine.Animator.StringToHash gives it, afresh and at once, enabling the animator; a negative hash, or no animator, does nothing, so a state asked for before the body has come is not remembered for it. A hash that no state has is kept for AnimHash and Replay, and only enables the animator.
---@field Play fun(self: Pelma.Game.ActorBase, name: string) # Starts the named state at once, as Play with its hash does; the name is trimmed first.
---@field Replay fun(self: Pelma.Game.ActorBase) # Starts the state last asked to play again; nothing before any.
---@field SetInteger fun(self: Pelma.Game.ActorBase, name: string, value: integer) # Sets an integer parameter of the body's animator by name, which its transitions compare against from the next frame's step; a name that no transition uses is kept and changes nothing. Nothing without an animator.
---@field SetSpeed fun(self: Pelma.Game.ActorBase, speed: number) # Sets how fast the body's animator plays, a factor on scaled time: 1 for its normal speed, 0 holds it, and a negative speed plays backwards. It is kept for the animator of the next body; a new actor has 1.
---@field Stop fun(self: Pelma.Game.ActorBase) # Stops the body's animator where it is; Play starts it again.
Pelma.Game.ActorBase = {}
