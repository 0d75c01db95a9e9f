# Checks of the real program in a real window, on a virtual display.

# A blank window has one colour and a bare gradient a few hundred; a painted scene has tens of thousands.
readonly fewest_colours=2000
readonly loading_seconds=6
readonly patience=60
readonly canvas_width=750 canvas_height=1334
# What a busy machine may lag behind the playtest's clock from one tap to the next.
readonly slack_seconds=1.5
# What a machine may rightly lack, for all that the game goes on; any other warning means that something is wrong.
readonly expected_warnings=' WARNING Playing without sound: '

start_display() {
  # The server picks a free number and writes it down once it is ready.
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$results/display" 2>"$results/display.log" &
  display_server=$!
  trap 'kill "$display_server"' EXIT
  wait_until "$patience" test -s "$results/display" || fail "The virtual display did not start."
  DISPLAY=:$(<"$results/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
}

# start_game NAME PROGRAM [RENDERER]: on new saves and from another working directory. Sets data, game and window.
start_game() {
  launch_game "$@"
  wait_until "$patience" find_window || fail "No window opened."
}

launch_game() {
  data=$results/$1
  mkdir -p "$data"
  (cd / && TIKKLO_DATA_DIR=$data TIKKLO_RENDERER=${3:-} SDL_AUDIO_DRIVER=dummy exec "$2") >"$data/console.txt" 2>&1 &
  game=$!
  trap 'if is_running; then kill -KILL "$game"; fi; cat "$data/console.txt"' EXIT
}

find_window() {
  is_running || fail "The game ended by itself."
  window=$(xdotool search --onlyvisible --pid "$game" --all --name '^Word Tikklo$')
}

is_running() {
  kill -0 "$game" 2>/dev/null
}

has_ended() {
  ! is_running
}

has_exited() {
  ! kill -0 "$1" 2>/dev/null
}

stop_game() {
  kill -TERM "$game"
  wait_until "$patience" has_ended || fail "The game ignored SIGTERM."
  wait "$game" || fail "The game ended with code $?."
  [[ ! -s $data/console.txt ]] || fail "The game wrote to the console:"
  ! grep -A 8 -E ' ERROR (Unhandled|Crashed|Missing resource|Damaged resource)' "$data/game.log" || fail "The game logged a fault."
  ! grep ' WARNING ' "$data/game.log" | grep -v -E "$expected_warnings" || fail "The game warned of the lines above."
}

shows_a_scene() {
  import -silent -window "$window" "$1" && (($(identify -format %k "$1") >= fewest_colours))
}

# plays_in_a_window NAME PROGRAM [RENDERER]
plays_in_a_window() {
  start_game "$@"
  wait_until "$patience" shows_a_scene "$data/opened.png" || fail "The window stayed blank."
  grep -q "Drawing with ${3:-}" "$data/game.log" || fail "The game did not draw with ${3:-anything}."

  xdotool windowsize --sync "$window" 700 900 sleep "$loading_seconds"
  xdotool mousemove --window "$window" 350 600 click 1 sleep 2
  shows_a_scene "$data/clicked.png" || fail "The window went blank after a resize and a click."
  stop_game
}

# is_refused WORDS COMMAND...: the command fails with one line that holds those words.
is_refused() {
  local said
  ! said=$(timeout "$patience" "${@:2}" 2>&1 >/dev/null) || fail "It ended as if all were well."
  [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "It said: $said"
}

# The second copy says why in a box, as well as on the console, and touches nothing; the first plays on.
refuses_a_second_copy() {
  local before second said status=0
  start_game twice "$1"
  wait_until "$patience" has_logged "Opening TermsNotice" 1 || fail "The first copy did not ask for the terms."
  wait_until "$patience" holds_still "$data" || fail "The first copy's saves never held still."
  before=$(saves_as_they_are "$data")
  (cd / && TIKKLO_DATA_DIR=$data exec "$1") >/dev/null 2>"$results/second-copy.txt" &
  second=$!
  wait_until "$patience" finds_message_box "$results/second-copy.png" "already running with the saves in $data." ||
    fail "No box said that the game is already running. It read:" "$(cat "$results/second-copy.png.txt" 2>/dev/null)"
  closes_message_box
  wait_until "$patience" has_exited "$second" || fail "The second copy stayed after its box was closed."
  wait "$second" || status=$?
  ((status == 1)) || fail "The second copy ended with code $status."
  said=$(<"$results/second-copy.txt")
  [[ $said == *"already running"* && $said != *$'\n'* ]] || fail "It said: $said"
  [[ $(saves_as_they_are "$data") == "$before" ]] || fail "The saves were touched:" "$(ls -a "$data")"

  xdotool mousemove --window "$window" 350 600 click 1 sleep 2
  shows_a_scene "$data/played-on.png" || fail "The first copy went blank."
  stop_game
}

# finds_message_box PICTURE WORDS...: a message box of the game's, not its window, is open, fits the screen, and says each of
# the words. The system draws its text, so it is read off a picture of the box, which is kept with what was read beside it;
# as a reading mistakes a letter here and there, one in ten may differ. Sets box.
finds_message_box() {
  local words read screen_width
  box=$(xwininfo -root -children | sed -nE 's/^ *(0x[0-9a-f]+) "Word Tikklo": \(\) .*/\1/p' | head -n 1)
  [[ -n $box ]] && import -silent -window "$box" "$1" || return 1
  read -r screen_width _ < <(xdotool getdisplaygeometry)
  (($(identify -format %w "$1") <= screen_width)) || fail "The box is wider than the screen: $(identify -format %wx%h "$1")"
  convert "$1" -colorspace gray -resize 300% -blur 0x1.5 -threshold 50% -bordercolor white -border 40 png:- |
    tesseract - - --psm 6 2>/dev/null >"$1.txt"
  read=$(as_read <"$1.txt")
  for words in "${@:2}"; do
    words=$(as_read <<<"$words")
    (($(letters_apart "$read" "$words") <= ${#words} / 10)) || return 1
  done
}

# Text as it can be told apart when read off a picture: without the breaks, and with the letters that look alike made one.
as_read() {
  tr -d '[:space:]' | tr 'A-Z' 'a-z' | tr 'il1|,u' 'llll.w'
}

# letters_apart TEXT WORDS: the fewest letters to add, drop or change for the words to stand somewhere in the text.
letters_apart() {
  awk -v text="$1" -v words="$2" 'BEGIN {
    n = length(words)
    for (i = 0; i <= n; i++) before[i] = i
    fewest = n
    for (j = 1; j <= length(text); j++) {
      letter = substr(text, j, 1)
      now[0] = 0
      for (i = 1; i <= n; i++) {
        now[i] = before[i - 1] + (substr(words, i, 1) != letter)
        if (before[i] + 1 < now[i]) now[i] = before[i] + 1
        if (now[i - 1] + 1 < now[i]) now[i] = now[i - 1] + 1
      }
      if (now[n] < fewest) fewest = now[n]
      for (i = 0; i <= n; i++) before[i] = now[i]
    }
    print fewest
  }'
}

# Without a window manager the box never has the focus, so the key is sent to it; xdotool says as much, to no purpose.
closes_message_box() {
  xdotool key --window "$box" Return 2>/dev/null
}

explains_a_missing_display() {
  is_refused "no display" env -u DISPLAY TIKKLO_DATA_DIR="$results/no-display" "$1"
}

explains_damaged_content() {
  local copy=$results/damaged-game
  cp -r "$(dirname "$1")" "$copy"
  truncate --size 100 "$copy/Content/Configs/Data/GameViewConfig.bytes"
  launch_game damaged "$copy/$(basename "$1")"
  wait_until "$patience" grep -q "GameViewConfig.bytes is missing or damaged" "$data/console.txt" || fail "The damage went unnoticed."
  wait_until "$patience" shows_a_message "$data/message.png" || fail "No message was shown."
  rm -r "$copy"
}

# The saves are a link to memory, which the system refuses to read to anybody, root too, as it would another user's file.
explains_unreadable_saves() {
  local saves=$results/unreadable
  mkdir -p "$saves"
  ln -sfn /proc/self/mem "$saves/store.json"
  launch_game unreadable "$1"
  wait_until "$patience" grep -q "can't read its saves in $saves," "$data/console.txt" || fail "The game did not say that it can't read its saves."
  wait_until "$patience" shows_a_message "$data/message.png" || fail "No message was shown."
  [[ -L $saves/store.json ]] && ! compgen -G "$saves/store.json?*" >/dev/null || fail "The saves were touched:" "$(ls "$saves")"
}

# The saves are a named pipe, which would keep a reader waiting for ever: the game names it in its box instead, ends once the
# box is closed, and leaves the pipe as it was.
explains_saves_that_are_no_file() {
  local saves=$results/pipe status=0
  mkdir -p "$saves"
  mkfifo "$saves/store.json"
  launch_game pipe "$1"
  wait_until "$patience" finds_message_box "$saves/box.png" "store.json is a named pipe, not a file" ||
    fail "No box said that store.json is a pipe. It read:" "$(cat "$saves/box.png.txt" 2>/dev/null)"
  grep -q "store.json is a named pipe, not a file" "$saves/console.txt" || fail "The console was not told."
  closes_message_box
  wait_until "$patience" has_ended || fail "The game stayed after its box was closed."
  wait "$game" || status=$?
  ((status == 1)) || fail "The game ended with code $status."
  [[ -p $saves/store.json ]] && ! compgen -G "$saves/store.json?*" >/dev/null || fail "The saves were touched:" "$(ls "$saves")"
}

# A folder of saves that takes no new file, even from root, as a read-only disk would: the game opens, tells the player in its own
# window that progress can't be saved and where, and writes nothing there.
tells_that_progress_cannot_be_saved() {
  local saves=$results/read-only before
  "$2" script - --data "$saves" --level 3 <<<close >/dev/null || fail "The saves could not be made."
  : >"$saves/game.lock"
  : >"$saves/game.log"
  : >"$saves/console.txt"
  before=$(saves_as_they_are "$saves")
  chmod a-w "$saves"
  if touch "$saves/probe" 2>/dev/null; then
    rm "$saves/probe"
    chattr +i "$saves"
  fi
  launch_game read-only "$1"
  trap "if is_running; then kill -KILL \"\$game\"; fi; chattr -i '$saves' 2>/dev/null; chmod u+w '$saves'; cat '$saves/console.txt'" EXIT
  wait_until "$patience" find_window || fail "No window opened."
  wait_until "$patience" has_logged "Opening MessageUI" 1 || fail "The player was not told."
  sleep 1
  shows_a_scene "$results/read-only.png" || fail "The notice is blank."
  stop_game
  [[ $(saves_as_they_are "$saves") == "$before" ]] || fail "The saves were touched:" "$(ls -a "$saves")"
}

# holds_still FOLDER: nothing in it has changed for a second.
holds_still() {
  local before
  before=$(saves_as_they_are "$1")
  sleep 1
  [[ $(saves_as_they_are "$1") == "$before" ]]
}

saves_as_they_are() {
  find "$1" -mindepth 1 ! -name game.log ! -name console.txt -printf '%p ' -exec sha256sum {} \; | LC_ALL=C sort
}

# The game's own window has closed by then, and the bare display has one colour.
shows_a_message() {
  is_running && import -silent -window root "$1" && (($(identify -format %k "$1") > 1))
}

# The road was written by the playtest: the windows that open on it, and the taps between them in canvas units.
follow_road() {
  local verb rest seconds x y WIDTH HEIGHT
  local -A seen=()
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=[0-9]+$')"
  while read -r -u 4 verb rest; do
    if [[ $verb == see ]]; then
      seen[$rest]=$((${seen[$rest]:-0} + 1))
      wait_until "$patience" has_logged "$rest" "${seen[$rest]}" || fail "The road ended before: $rest"
    else
      read -r seconds x y <<<"$rest"
      xdotool sleep "$seconds" sleep "$slack_seconds" \
        mousemove --window "$window" $((x * WIDTH / canvas_width)) $((y * HEIGHT / canvas_height)) click 1
    fi
  done 4<"$1"
}

# has_logged WORDS TIMES
has_logged() {
  [[ -f $data/game.log ]] && (($(grep -c " $1\$" "$data/game.log") >= $2))
}

# a_new_player_reaches_level_2 PROGRAM ROAD
a_new_player_reaches_level_2() {
  start_game road "$1"
  follow_road "$2"
  has_logged "Opening MainGameUI" 2 || fail "Level 2 did not begin."
  sleep "$loading_seconds"
  shows_a_scene "$data/level-2.png" || fail "Level 2 is blank."
  stop_game

  start_game road "$1"
  wait_until "$patience" has_logged "Opening HomeUI" 1 || fail "The next start did not lead home."
  has_logged "Opening TermsNotice" 2 && fail "The terms were asked for again."
  stop_game
}
