---@meta
-- The scripts' routines: functions that run over several frames, resumed by the frame step after the listeners of
-- Looper.Update, in the order they were started. Routines that take more than 16 ms of one frame leave those not yet
-- resumed to the next frame, where they go first. A restart of the scripts ends them all.

---@class Routine
Routine = {}

---Runs body(...) at once, up to its first wait, and the rest in later frames; a routine that another routine starts
---takes its first step in the next frame instead. An error in the body is logged with its traceback and ends that
---routine only. A body that is not a function is an error, and so is a start while as many routines live as the setting
---SCRIPT_ROUTINE_LIMIT of Datas/app.iex allows (100000 unless set).
---@param body function
---@param ... any handed to body
---@return thread handle # for Routine.Stop; a plain coroutine, whose coroutine.status(handle) is "dead" once the body returned or failed, but stays "suspended" after Routine.Stop
function Routine.Start(body, ...) end

---Ends a routine at the wait it is in; called from inside it, at the next wait it reaches. Nil, a routine that has
---ended, a second call and a coroutine that Routine.Start did not make, or any other value, are ignored.
---@param handle? thread
function Routine.Stop(handle) end

---Waits the given number of frames, at least 1 (also when left out, 0 or negative); a fraction counts as the next whole
---number, so 1.5 waits 2. Outside a routine it is an error ("only a routine can wait"), as is a count that is not a
---number. A plain coroutine.yield() also waits one frame.
---@param count? integer
function Routine.WaitFrames(count) end

---Waits the given seconds of scaled time, and at least until the next frame, which is all that 0 or a negative number
---waits: with a time scale of 0 a positive time waits until time moves again. Outside a routine it is an error, as is a value that
---is not a number.
---@param seconds number
function Routine.WaitSeconds(seconds) end
