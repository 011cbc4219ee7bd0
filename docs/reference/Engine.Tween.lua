---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Changes something over scaled time. It plays from its creation, reads its start value at its first step after the delay, and dies with its target; a target that is inactive does not pause it. Of two that set the same value, the one made later wins while both run; the blendable kinds add up instead. Once killed it ignores every command. Main thread only.
---@class Engine.Tween
---@field Endless integer # (static read-only) The count of loops that never ends.
---@field autoKill boolean # Whether completing kills it; on unless set. Otherwise it waits to be restarted or scrubbed. A tween inside a sequence is never killed by its own completing, whatever this says: it lives until it or its sequence is killed.
---@field completed (fun())? # After the last loop, and before Tween.killed.
---@field delay number # (read-only) Seconds before the first loop, on scaled time; 0 unless WithDelay sets it.
---@field duration number # (read-only) The seconds of one loop. One of 0 or less given at its making counts as 0: such a tween reaches its end at its first step.
---@field ease Engine.Ease # (read-only) How its progress follows its time; WithEase sets it, OutQuad unless set.
---@field elapsed number # (read-only) The seconds played over all loops, without the delay.
---@field isAlive boolean # (read-only) Whether it has not been killed; a dead tween does nothing more.
---@field isComplete boolean # (read-only) Whether it stands at the end of its last loop.
---@field isPlaying boolean # (read-only) Whether it moves on with time; Pause stops it and Play resumes it, and completing stops it.
---@field killed (fun())? # Once, however it ends; all three callbacks are dropped afterwards.
---@field loopType Engine.LoopType # (read-only) Where each loop after the first begins; WithLoops sets it, Restart unless set.
---@field loops integer # (read-only) How many loops it plays, Tween.Endless (-1) for ever; 1 unless WithLoops says otherwise.
---@field target Engine.EngineObject? # (read-only) What it changes: when that is destroyed, the tween is killed. Nil for a tween of plain values.
---@field updated (fun())? # After each change of the value.
---@field Finish fun(self: Engine.Tween) # Completes at once, running the completion callback. An endless tween has no end to go to and is left as it is, as is one already complete.
---@field Kill fun(self: Engine.Tween, finish?: boolean) # Ends it for good, where it stands or, with finish, at its end; an endless one stops where it stands. Defaults: finish = false.
---@field OnCompleteEx fun(self: Engine.Tween, luaFunction: function?) # Calls the function once when the tween completes, in place of any earlier completion callback, and then lets go of it; nil only drops the earlier callback. A tween killed before it completes never calls it, and lets go of it then.
---@field Pause fun(self: Engine.Tween) # Holds it where it stands, until Play or Restart.
---@field Play fun(self: Engine.Tween) # Goes on from where it was paused; a completed or killed tween stays where it is.
---@field Restart fun(self: Engine.Tween) # Goes back to the start value and plays again, delay included.
---@field Seek fun(self: Engine.Tween, seconds: number) # Shows the state so many seconds after the delay, counted over all loops; below 0 counts as 0, and past the last loop completes it, while an endless tween never completes. A paused tween stays paused, and so does a completed one that is sought back.
---@field WhenCompleted fun(self: Engine.Tween, callback: (fun())?): Engine.Tween # Sets Tween.completed, replacing the function before, and hands back the tween.
---@field WhenKilled fun(self: Engine.Tween, callback: (fun())?): Engine.Tween # Sets Tween.killed, replacing the function before, and hands back the tween.
---@field WhenUpdated fun(self: Engine.Tween, callback: (fun())?): Engine.Tween # Sets Tween.updated, replacing the function before, and hands back the tween.
---@field WithAutoKill fun(self: Engine.Tween, autoKill: boolean): Engine.Tween # Sets autoKill and hands back the tween: with false, completing keeps the tween, to be restarted, scrubbed or killed. A tween inside a sequence ignores it, and lives until it or its sequence is killed.
---@field WithDelay fun(self: Engine.Tween, seconds: number): Engine.Tween # Seconds to wait, on scaled time, before the first loop; a negative delay counts as none. Hands back the tween. Set during the wait, it counts the time waited already; set once the first loop has begun, it waits only from the next Restart. On a tween that has joined a sequence it is an error.
---@field WithEase fun(self: Engine.Tween, ease: Engine.Ease): Engine.Tween # How the value moves from end to end; Unset is the default, OutQuad, or Linear for a sequence. Set while it plays, it shapes the value from the next step on. ease: a code of Engine.Ease; any other number is an error.
---@field WithLoops fun(self: Engine.Tween, count: integer, type?: Engine.LoopType): Engine.Tween # Sets how many loops it plays, and where each loop after the first begins; a negative count is endless, and 0 plays once; set while it plays, the loops played so far count towards it. Hands back the tween. A type that is no LoopType code, or a tween that has joined a sequence, is an error. Defaults: type = Restart (0). type: 0 Restart, 1 Yoyo, 2 Incremental; any other number is an error.
---@field WithTarget fun(self: Engine.Tween, target: Engine.EngineObject?): Engine.Tween # Ties it to another object's life, and to that object's EngineObject.KillTweens; nil unties it from any. Hands back the tween.
Engine.Tween = {}
