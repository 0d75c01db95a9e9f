# Runs checks, goes on after a failure, and counts. Logs and pictures are left in artifacts/ci.

readonly results=$PWD/artifacts/ci
passed=0
failed=0

rm -rf "$results"
mkdir -p "$results"

fail() {
  echo "$*" >&2
  exit 1
}

# check DESCRIPTION COMMAND...: the command runs in a shell of its own, which its first error ends.
check() {
  local description=$1 began=$SECONDS status
  shift
  set +e
  (set -e; "$@")
  status=$?
  set -e
  if ((status == 0)); then
    passed=$((passed + 1))
    echo "ok      $description ($((SECONDS - began)) s)"
  else
    failed=$((failed + 1))
    echo "FAILED  $description"
  fi
}

# begin NAME DESCRIPTION COMMAND...: starts a check that runs beside the others; finish NAME waits for it, and tells how it
# went where the list names it.
declare -A begun=()
begin() {
  local name=$1
  shift
  (
    failed=0
    check "$@" >"$results/$name.check" 2>&1
    ((failed == 0))
  ) &
  begun[$name]=$!
}

finish() {
  local status=0
  wait "${begun[$1]}" || status=$?
  cat "$results/$1.check"
  if ((status == 0)); then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
  fi
}

# check_tests COMMAND...: a check whose tests are also counted one by one.
check_tests() {
  check "the tests pass" logged "$results/tests.log" "$@"
  passed=$((passed + $(count_tests Passed)))
  failed=$((failed + $(count_tests Failed)))
}

logged() {
  "${@:2}" 2>&1 | tee "$1"
}

count_tests() {
  sed -nE "/^(Passed|Failed)! /s/.* $1: +([0-9]+),.*/\1/p" "$results/tests.log" | awk '{ sum += $1 } END { print sum + 0 }'
}

# wait_until SECONDS COMMAND...: fails when the command has not succeeded by then.
wait_until() {
  local deadline=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

is_fit_to_hand_over() {
  local file strays
  for file in WordTikklo libcoreclr.so THIRD-PARTY.md licenses/SkiaSharp.txt licenses/Fredoka.txt Content/Icon.png; do
    [[ -s $1/$file ]] || fail "$file is missing."
  done
  strays=$(find "$1" -name '*.pdb' -o -name 'Tikklo.Content*' -o -name 'Tikklo.Playtest*')
  [[ -z $strays ]] || fail "These do not belong there: $strays"
  inventory "$1" >"$results/handed-over.txt"
}

# A player may be given the folder at any time after it was found fit, so nothing may have changed in it since.
is_as_handed_over() {
  [[ -s $results/handed-over.txt ]] || fail "The folder was never found fit to hand over."
  diff "$results/handed-over.txt" <(inventory "$1") || fail "The published folder has changed since it was found fit to hand over."
}

# Every file and folder within, with each file's size and hash.
inventory() {
  (
    cd "$1"
    find . -type d -printf '%y %p\n' -o -printf '%y %s %p\n' | LC_ALL=C sort
    find . -type f -print0 | LC_ALL=C sort -z | xargs -0 sha256sum
  )
}

report() {
  echo "$passed passed, $failed failed"
  ((failed == 0))
}
